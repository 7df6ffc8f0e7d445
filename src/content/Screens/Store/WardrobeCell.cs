namespace SecondHelping.Content;

/// <summary>A store cell that wears a padlock, lights up as the roulette passes, and celebrates being won.</summary>
internal sealed class WardrobeCell : StoreItem
{
    private static readonly Hue Owned = new(Palette.Pink.Glow, Palette.Pink.Face);

    // Pale, for a locked item is only a faint shadow on it.
    private static readonly Hue Locked = new(Palette.Slate.Glow, Palette.Slate.Face);

    private bool _wasLocked;

    public required SceneObject Face { get; init; }
    public required Image Card { get; init; }
    public required SceneObject Padlock { get; init; }
    public required UiParticles Celebration { get; init; }

    public override void UpdateItem()
    {
        var isLocked = !Store.IsItemUnlocked(ItemConfig);
        if (_wasLocked && !isLocked)
        {
            Celebration.Play();
            Jump(0.2f, 0.5f);
        }

        _wasLocked = isLocked;
        base.UpdateItem();
    }

    public override void ChangeIconState(bool state)
    {
        base.ChangeIconState(state);
        var isPassing = state && _wasLocked;
        Padlock.Active = !state;
        Card.Sprite = Skins.Card(isPassing ? Palette.Gold : state ? Owned : Locked);
        if (isPassing)
            Jump(0.07f, 0.15f);
    }

    private void Jump(float by, float seconds) => Face.PunchScale(new Vector3(by), seconds, vibrato: 8);
}

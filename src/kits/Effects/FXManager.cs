/*
 * Plays pooled particle effects, with one queue for each effect name. SpawnFX takes a waiting
 * effect or makes one, places and plays it, and sets a timer that stops it and returns it to its
 * queue. The first live manager becomes Instance and fills the pools in its first frame.
 */
using Helpers.PoolSystem;

namespace Helpers.FxManager;

/// <summary>Plays particle effects by name for a given time, and keeps each for reuse afterwards.</summary>
public sealed class FXManager : PoolSystem<ParticleSystem>
{
    private static readonly PerRun<FXManager?> _instance = new();

    /// <summary>The one manager. While it lives, a newcomer that is written here is destroyed instead.</summary>
    public static FXManager? Instance
    {
        get
        {
            if (_instance.Value.IsAlive())
                return _instance.Value;
            Log.Error("No FxManager Instance was created in scene");
            return null;
        }

        set
        {
            // A manager that has been destroyed counts as absent, so the next one may take its
            // place. Writing the present one again changes nothing.
            if (!_instance.Value.IsAlive())
                _instance.Value = value;
            else if (value != _instance.Value)
                value?.Object.Destroy();
        }
    }

    public required FxSettings _fxSettings { get; init; }

    public void SpawnFX(FxEnum fxEnum, Vector3 position, float playTime) => SpawnFX(fxEnum, position, null, playTime);

    /// <param name="playTime">Seconds of real time, so that a slowed game does not hold the effect back.</param>
    public void SpawnFX(FxEnum fxEnum, Vector3 position, SceneObject? parent, float playTime)
    {
        // The enum's number is the index into fxDatas and its name is the pool's key. A number
        // past the end of the list throws.
        var (key, template) = (fxEnum.ToString(), _fxSettings.fxDatas[(int)fxEnum].template);
        // An empty queue leads to a new instance, which joins the pool when it retires, so a pool
        // grows to the most that have played at once.
        var effect = GetIntanceFromPool(key) ?? CreateInstance(template);
        // Set before the position and rotation. A reused effect may have been turned by an earlier
        // parent, so its rotation is taken from the prototype again.
        if (parent is not null)
            effect.Object.SetParent(parent);
        (effect.Object.Position, effect.Object.Rotation) = (position, template.Prototype.Object.Rotation);
        effect.Play();
        Tweens.Call(playTime, () => Retire(key, effect)).Unscaled().TiedTo(effect);
    }

    public void SpawnRandomFX(IReadOnlyList<FxEnum> names, Vector3 position, float playTime) =>
        SpawnRandomFX(names, position, null, playTime);

    public void SpawnRandomFX(IReadOnlyList<FxEnum> names, Vector3 position, SceneObject? parent, float playTime) =>
        SpawnFX(Dice.Decoration.Pick(names), position, parent, playTime);

    protected override void OnCreate()
    {
        Instance = this;
        // The setter has destroyed this component's object if another manager was alive, and then
        // no pools are filled.
        if (Instance == this)
            this.AtFirstFrame(FillPools);
    }

    private void FillPools()
    {
        foreach (var (index, record) in _fxSettings.fxDatas.Index())
        {
            for (var i = 0; i < record.pooledByDefaultCount; i++)
                Retire(((FxEnum)index).ToString(), CreateInstance(record.template));
        }
    }

    private void Retire(string key, ParticleSystem effect)
    {
        effect.Stop();
        // A waiting effect must not stay under its parent, or it would move with it and be
        // destroyed with it.
        if (effect.Object.Parent is not null)
            effect.Object.SetParent(null);
        ReturnInstanceToPool(key, effect);
    }
}

/*
 * Gives the character tests a level that holds still and short ways to look at whoever eats in it.
 * StartAtRest starts a game, takes the handlers off the automatic lift and waits until the player
 * has stopped scaling, so that later growth comes from the test's own lifts and taps. The
 * extension members read fat, clothes and held food from the live scene objects at each call.
 */
namespace SecondHelping.Tests;

/// <summary>A level in which the player lifts only when a test says so.</summary>
internal static class Eating
{
    public static TestGame StartAtRest(Action<DataHolder>? save = null) =>
        TestGame.Start(save ?? Saves.AfterTutorial).After(game =>
        {
            // Clearing must come before the wait, or a new automatic lift could begin while Rest
            // runs.
            game.Player.Module<PlayerAutoLifting>().onAutoLift.Clear();
            game.Rest();
        });

    extension(TestGame game)
    {
        public PlayerCanvas OverHead => game.Player.PlayerReferences.playerCanvas;

        public PlayerController Bot(int index) =>
            World.Get<LevelManager>().enemiesHolder.Children[index].Get<PlayerController>();

        public void Rest() => game.Until(() => !game.Player.Growth.IsScaling);

        public void LiftOnce()
        {
            game.Player.Lift(auto: true);
            game.Rest();
        }

        /// <summary>How many times a character begins to eat while something is done.</summary>
        public int CountBites(PlayerController eater, Action act)
        {
            var bites = 0;
            // The handler stays attached afterwards, but each call counts in its own variable, so
            // repeated counts in one game do not mix.
            eater.Module<PlayerAnimator>().onBendArm.Add(eater, _ => bites++);
            act();
            return bites;
        }
    }

    extension(PlayerController character)
    {
        public float Fat =>
            character.Skin.bodySkinnedMeshRenderer.GetBlendShapeWeight(character.Skin.fatBlendShapeIndex);

        public List<PlayerStoreItem> Worn =>
            character.Skin.playerStoreItems.FindAll(item => item.renderer.Object.Active);

        public List<PlayerSportObject> HeldFood => [.. character.Object.FindAllBelow<PlayerSportObject>()];
    }
}

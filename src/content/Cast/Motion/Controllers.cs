/*
 * Builds the one controller that Cast gives to the player and the rivals alike. Its layers run
 * side by side and meet only in the game's parameters, so one trigger moves several of them: Bend
 * starts a bite in the arms and a gulp in the body, and BattleWin stills the stance while the
 * ending plays. The clips come from Eating, Idling and Endings.
 */
namespace SecondHelping.Content;

/// <summary>The state machines of everyone who eats.</summary>
internal static class Controllers
{
    /// <summary>
    /// These conditions must stand above Eater: static fields are set in the order of the text, and
    /// Eater reads them as it is built.
    /// </summary>
    private static readonly When Bend = When.Triggered("Bend");
    private static readonly When Wins = When.Triggered("BattleWin");
    private static readonly When Loses = When.Triggered("BattleLose");
    private static readonly When ByPunch = When.Is("BattleWinType", 0);
    /// <summary>
    /// Holds for winner and loser alike, so the winner's Seat asks for Wins as well.
    /// </summary>
    private static readonly When BySeat = When.Is("BattleWinType", 1);

    /// <summary>Layers 1 and 2 are the arms of the first and the second hand, which the game switches on.</summary>
    public static readonly AnimatorController Eater = new(
        Stance(),
        Arm("Left"),
        Arm("Right"),
        new AnimationLayer(new("Rest"), Timed("Gulp", Eating.Gulp).Then("Rest", 0.05f))
            .FromAny("Gulp", 0.1f, Bend) with
        { Additive = true },
        new AnimationLayer(
            new AnimationState("Rest").To("Munch", 0.15f, When.True("HeadEat")),
            new AnimationState("Munch", Eating.Munch).To("Rest", 0.3f, When.False("HeadEat")))
        { Additive = true },
        new AnimationLayer(new AnimationState("Blinking", Idling.Blinking)),
        Ending(),
        Opening())
    { MirrorParameter = "Mirrored" };

    /// <summary>
    /// Still has no clip, which leaves the body to the ending. After a turn jump, the guarded way
    /// to Dance is listed before the plain one to Idle.
    /// </summary>
    private static AnimationLayer Stance() => new AnimationLayer(
            new AnimationState("Idle", Idling.Idle).To("Dance", 0.3f, When.True("Twerking")),
            new AnimationState("Dance", Idling.Dance).To("Idle", 0.3f, When.False("Twerking")),
            new AnimationState("TurnJump", Idling.TurnJump)
                .Then("Dance", 0.25f, When.True("Twerking"))
                .Then("Idle", 0.25f),
            new AnimationState("Still"))
        .FromAny("Still", 0.2f, Wins)
        .FromAny("Still", 0.05f, Loses)
        .FromAny("Still", 0.2f, BySeat)
        .FromAny("TurnJump", 0.2f, When.Triggered("TurnJump"));

    /// <summary>
    /// The mask takes the tracks whose names begin with the side, so the same two-sided clips serve
    /// either arm: "Left" takes LeftHand and leaves RightHand.
    /// </summary>
    private static AnimationLayer Arm(string side) =>
        new AnimationLayer(new("Hold", Eating.Hold), Timed("Bite", Eating.Bite).Then("Hold", 0.1f))
        {
            Weight = 0,
            Mask = target => target.StartsWith(side, StringComparison.Ordinal),
        }.FromAny("Bite", 0.04f, Bend);

    // The one who is sat on gets no trigger of its own: it knows by the kind of ending alone.
    private static AnimationLayer Ending() => new AnimationLayer(
            new AnimationState("Undecided").To("Cower", 0.2f, BySeat),
            new AnimationState("Punch", Endings.Punch).Then("Cheer", 0.3f),
            new AnimationState("Cheer", Endings.Cheer),
            new AnimationState("Seat", Endings.Seat).Then("Enthroned", 0.3f),
            new AnimationState("Enthroned", Endings.Enthroned),
            new AnimationState("Cower", Endings.Cower),
            new AnimationState("KnockedDown", Endings.KnockedDown).Then("Dazed", 0.3f),
            new AnimationState("Dazed", Endings.Dazed))
        .FromAny("Punch", 0.2f, Wins, ByPunch)
        .FromAny("Seat", 0.2f, Wins, BySeat)
        .FromAny("KnockedDown", 0.05f, Loses);

    /// <summary>
    /// Only a mirrored fighter leaves Ahead. SquaringUp can cut in without a blend because its
    /// first key is the angle that OpenStance holds.
    /// </summary>
    private static AnimationLayer Opening() => new(
        new AnimationState("Ahead").To("Open", 1, When.True("Mirrored"), When.True("Twerking")),
        new AnimationState("Open", Endings.OpenStance).To("SquaringUp", 0, Wins, ByPunch),
        new AnimationState("SquaringUp", Endings.SquaringUp))
    { Additive = true };

    /// <summary>
    /// Sharing one speed keeps the hand's Bite and the body's Gulp in step.
    /// </summary>
    private static AnimationState Timed(string name, AnimationClip clip) =>
        new(name, clip) { SpeedParameter = "BendingSpeed" };
}

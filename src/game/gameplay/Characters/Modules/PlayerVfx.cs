/*
 * Plays crumbs at each bite and confetti when a food is bought. Init remembers the crumb system's
 * own size, gravity and speed, and CrumbsRoutine multiplies them by the growth scale for every
 * bite. OnBendArm starts that routine, which waits for the moment at which PlayerItems removes the
 * food.
 */
namespace Player;

/// <summary>A character's particles: crumbs at every bite, and confetti when the player buys a food.</summary>
public sealed class PlayerVfx(PlayerController playerController) : PlayerModule(playerController)
{
    private readonly SportObjectsService _sportObjectsService = AllServices.Get<SportObjectsService>();
    private SkinObject _skinObject = null!;
    private Spread _startSize;
    private Spread _gravity;
    private Spread _startSpeed;

    public override void Init()
    {
        _sportObjectsService.sportObjectBought.Add(this, ShotConfetti);
        _skinObject = playerController.Skin;
        // Taken once as the base values. Scaling the system's current values instead would
        // compound: two bites at scale 2 would give a factor of 4.
        var crumbs = _skinObject.eatingVfx;
        (_startSize, _gravity, _startSpeed) = (crumbs.StartSize, crumbs.Gravity, crumbs.StartSpeed);
        base.Init();
    }

    public void ShotConfetti()
    {
        foreach (var confetti in playerController.PlayerReferences.confettiVfx.Where(system => system.IsAlive()))
            confetti.Play();
    }

    public void OnBendArm() => playerController.StartRoutine(CrumbsRoutine(playerController.GetEatDuration()));

    private IEnumerator<Wait> CrumbsRoutine(float duration)
    {
        yield return Wait.Seconds(PlayerItems.BiteShare * duration);

        // Mesh and material come from the prefab, because the item in the hand is being cleared at
        // about this moment.
        var food = playerController.Module<PlayerItems>().ActiveSportObjectConfig.playerSportObjectPrefab.Prototype;
        var scale = playerController.Growth.Scale;
        var crumbs = _skinObject.eatingVfx;
        // The coarse mesh is preferred, and food that has none lends its full one.
        crumbs.Mesh = food.Renderer.CoarseMesh ?? food.Renderer.Mesh;
        crumbs.Material = food.Renderer.Material;
        crumbs.StartSize = CalculationHelper.MultiplyBy(_startSize, scale);
        crumbs.Gravity = CalculationHelper.MultiplyBy(_gravity, scale);
        crumbs.StartSpeed = CalculationHelper.MultiplyBy(_startSpeed, scale);
        crumbs.Play();
    }
}

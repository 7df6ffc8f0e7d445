namespace Player;

/// <summary>The module that turns lifts into mass and body size.</summary>
public abstract class AbstractPlayerGrowth(PlayerController playerController) : PlayerModule(playerController)
{
    private const float ScaleStepWithoutFood = 0.1f;

    // Doubles, so that a bite still adds to a mass of hundreds of millions: a float's step is larger there.
    protected double currentMass;
    protected double lastRecordMass;
    protected bool isResetting;
    protected bool isScaling;

    /// <summary>Raised on every step of a change of mass, and once when a reset starts.</summary>
    public Signal heightAdded { get; } = new();

    /// <summary>Raised once for each lift and each reset, when it begins.</summary>
    public Signal oneTimeHeightAdded { get; } = new();

    public abstract float Scale { get; }

    public virtual bool IsNewRecordMass => false;

    public virtual bool HasRecordMass => true;

    public double CurrentMass => currentMass;

    public double RecordMass => Math.Max(currentMass, lastRecordMass);

    public bool IsResetting => isResetting;

    /// <summary>True while a lift or a reset runs.</summary>
    public bool IsScaling => isScaling;

    /// <summary>A growth module never reports itself initialised, so nothing may wait for that.</summary>
    public override void Init()
    {
    }

    public abstract void ResetHeight();

    public abstract void AddHeight(bool isAuto);

    public abstract void SetScale(float value);

    /// <summary>The scale that one lift adds: the later the food, the larger the step.</summary>
    public virtual float CalculateAddingScale() => playerController.Modules.Single<PlayerItems>() is { } items
        ? playersConfig.massToScaleCurve.Evaluate(items.ItemsProgress)
        : ScaleStepWithoutFood;

    /// <summary>The mass of as many lifts of the held food as make up the present size.</summary>
    public float ScaleToMass()
    {
        var items = playerController.Module<PlayerItems>();
        var lifts = Scale / playersConfig.massToScaleCurve.Evaluate(items.ItemsProgress);
        return lifts * items.ActiveSportObjectConfig.massIncome;
    }

    protected void TakeBite()
    {
        playerController.Module<PlayerAnimator>().BendArm();
        playerController.Module<PlayerItems>().OnBendArm();
        playerController.Module<PlayerVfx>().OnBendArm();
    }

    protected void ApplyScale() => playerController.PlayerReferences.skinHolder.LocalScale = new Vector3(Scale);

    /// <summary>Brings the body in line with mass and scale, and tells the listeners.</summary>
    protected void ShowGrowth()
    {
        ApplyScale();
        playerController.Module<PlayerCustomization>().UpdateSkinBlendShapes();
        playerController.UpdateShadow();
        heightAdded.Raise();
    }

    protected Tween Grow(float from, float to, float duration, Action<float> step) =>
        Tweens.Value(from, to, duration, step).Eased(Ease.OutSine).Targeting(this);

    protected Tween Grow(double from, double to, float duration, Action<double> step) =>
        Tweens.Value(from, to, duration, step).Eased(Ease.OutSine).Targeting(this);
}

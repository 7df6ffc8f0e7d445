namespace UI.Screens;

/// <summary>The dot that stands for one page of the food inventory.</summary>
public sealed class CircleItem : Component
{
    public required Image circleImage { get; init; }

    public void ChangeState(bool state)
    {
        var config = AllServices.Config.uiGeneralConfig.foodInventoryConfig;
        circleImage.Color = state ? config.activeCircleColor : config.inactiveCircleColor;
    }

    protected override void OnCreate() => ChangeState(false);
}

namespace Module.Ui;

/// <summary>A screen to wait behind. It has no buttons and takes no data.</summary>
public class LoadingScreen : AnimatedScreen
{
    public override string ScreenKey => ModuleScreenKey.Loading;

    protected override void OnDataSet(object? data)
    {
    }

    protected override void InitializeButtons()
    {
    }

    protected override void DeinitializeButtons()
    {
    }
}

namespace Module.CheatMenu;

/// <summary>What a row of the cheat panel is made from.</summary>
public interface IWidgetData;

/// <summary>A row of the cheat panel.</summary>
public abstract class Widget : Component
{
    public abstract void Initialize(IWidgetData data);
}

/// <summary>A row that shows records of one kind, and keeps none of any other.</summary>
public abstract class Widget<TData> : Widget
    where TData : class, IWidgetData
{
    protected TData? currentData { get; private set; }

    public sealed override void Initialize(IWidgetData data)
    {
        currentData = data as TData;
        if (currentData is not null)
            Show(currentData);
    }

    protected abstract void Show(TData data);
}

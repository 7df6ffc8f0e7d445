namespace SecondHelping.Engine;

/// <summary>Shows the <see cref="Engine.Stage"/> that it holds, with its moving models, inside its rectangle.</summary>
public sealed class ModelView : Graphic
{
    public Stage Stage => field ??= Object.FindAllBelow<Stage>(includeInactive: true).First();

    protected internal override void Paint(Painter painter) => painter.Model(this);
}

namespace SecondHelping.Engine;

/// <summary>What a piece of interface inherits from the objects around it, up to its root canvas.</summary>
/// <param name="Matrix">From the piece's own space to that of the root canvas.</param>
/// <param name="Clip">The visible part of the root canvas; null when nothing clips.</param>
/// <param name="IsHeld">Whether a group around it takes no press for the moment, as a popup does while it opens.</param>
internal record struct UiContext(
    Matrix3x2 Matrix, float Alpha, Rect? Clip, bool IsGrey, bool IsInteractable, bool BlocksPointer, bool IsHeld)
{
    private static readonly UiContext Outermost = new(Matrix3x2.Identity, 1, null, false, true, true, false);

    public readonly bool IsCollapsed => Matrix.GetDeterminant() == 0;

    /// <summary>Entered from the topmost canvas above the node, or from the node itself when there is none.</summary>
    public static UiContext Of(SceneObject node)
    {
        // One walk up finds where the entering starts; asking each ancestor for a canvas above it would walk the
        // rest of the way again at every step.
        var top = node;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<Canvas>() is not null)
                top = above;
        }

        return top == node ? Outermost.WithComponentsOf(node) : Down(top, node);
    }

    // From the top, whose parent holds no canvas, through each child on the way to the node.
    private static UiContext Down(SceneObject top, SceneObject node) =>
        node == top ? Outermost.WithComponentsOf(top) : Down(top, node.Parent!).Enter(node);

    /// <summary>The context of a child of the object that this one belongs to.</summary>
    public readonly UiContext Enter(SceneObject child) =>
        (this with { Matrix = Flat(child) * Matrix }).WithComponentsOf(child);

    /// <summary>The matrix alone of the context of <see cref="Down"/>, worked out as it is there.</summary>
    public static Matrix3x2 MatrixDown(SceneObject top, SceneObject node) =>
        node == top ? Outermost.Matrix : Flat(node) * MatrixDown(top, node.Parent!);

    public readonly Vector2? ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : null;

    // The object's placing in its parent's plane.
    private static Matrix3x2 Flat(SceneObject child)
    {
        var local = child.LocalMatrix;
        return new Matrix3x2(local.M11, local.M12, local.M21, local.M22, local.M41, local.M42);
    }

    private readonly UiContext WithComponentsOf(SceneObject node)
    {
        var context = this;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (!node.Components[i].ShapesUiContext)
                continue;
            switch (node.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Canvas:
                    context.Clip = null;
                    break;
                case CanvasGroup group:
                    context.Alpha *= Maths.Clamp01(group.Alpha);
                    context.IsInteractable &= group.Interactable;
                    context.BlocksPointer &= group.BlocksPointer;
                    context.IsHeld |= group.IsHeld;
                    break;
                case Control control:
                    context.IsGrey |= control is { Interactable: false, GreysWhenDisabled: true };
                    break;
                case Engine.Clip:
                    context.Clip = context.Narrowed(node.Frame.Bounds);
                    break;
            }
        }

        return context;
    }

    private readonly Rect Narrowed(Rect bounds)
    {
        var (a, b) = (Vector2.Transform(bounds.Min, Matrix), Vector2.Transform(bounds.Max, Matrix));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        if (Clip is { } outer)
            (min, max) = (Vector2.Max(min, outer.Min), Vector2.Min(max, outer.Max));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}

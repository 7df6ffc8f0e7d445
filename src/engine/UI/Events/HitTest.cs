/*
 * Walks the canvases from the last sorted to the first, and each tree from the last child to the
 * first, children before their parent. That reverses the painting order, so the first hit is the
 * frontmost. Null means that nothing stops the pointer.
 */
namespace SecondHelping.Engine;

/// <summary>Finds the frontmost piece of interface that stops the pointer.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 screenPoint)
    {
        var stack = CanvasStack.Sorted();
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var (canvas, root, _) = stack[i];
            if (root.PointUnder(screenPoint) is { } point
                && Search(canvas.Object, UiContext.Of(canvas.Object), point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, UiContext context, Vector2 point)
    {
        // Returning here drops the whole branch, so a child outside the clip cannot be hit.
        if (!context.BlocksPointer || context.IsCollapsed || context.Clip?.Contains(point) == false)
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            // A nested canvas is skipped because At searches it at its own place in the sorting
            // order.
            if (node.Children[i] is { Active: true, PointerTakersBelow: > 0 } child && child.Find<Canvas>() is null
                && Search(child, context.Enter(child), point) is { } hit)
            {
                return hit;
            }
        }

        // Its own bounds are tested only after the children, so a child that sticks out is still
        // found.
        return Blocks(node) && context.ToLocal(point) is { } local && node.Frame.Bounds.Contains(local) ? node : null;
    }

    private static bool Blocks(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { MayBlockPointer: true, Enabled: true }
                and (Graphic { BlocksPointer: true } or Control { BlocksPointer: true } or ScrollView))
            {
                return true;
            }
        }

        return false;
    }
}

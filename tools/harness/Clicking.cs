namespace SecondHelping.Harness;

/// <summary>
/// Works the interface as a player does: through the pointer, and only where it can be seen and reached.
/// </summary>
public static class Clicking
{
    /// <summary>Where the centre of a piece of interface, or another of its points, shows on the screen.</summary>
    public static Vector2 ScreenPoint(this ISceneElement element, Anchor? anchor = null) =>
        Canvas.ToScreen(element.Object, element.Object.Frame.Bounds.PointAt(anchor ?? Anchor.Centre));

    /// <summary>
    /// What keeps a player from clicking the element's centre, or null. A disabled button can be clicked.
    /// </summary>
    public static string? Obstacle(this ISceneElement element)
    {
        var target = element.Object;
        if (!target.IsActiveInWorld)
            return target.IsDestroyed ? "it is destroyed" : "it is not active";
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0 } || node.LocalScale.X * node.LocalScale.Y == 0)
                return $"\"{node}\" is faded or scaled to nothing";
        }

        var point = element.ScreenPoint();
        if (!new Rect(Vector2.Zero, Device.ScreenSize).Contains(point))
            return $"it is off the screen, at {point}";

        var hit = UiEvents.HitAt(point);
        if (hit is null)
            return $"nothing takes the pointer at {point}";
        var isItsOwn = hit == target || (target.Find<Control>() is null && target.Tree().Contains(hit));
        return isItsOwn ? null : $"\"{hit}\" is hit at {point}";
    }

    /// <summary>
    /// Clicks the element's centre, which takes two frames. Like a player, it first waits for what has only just
    /// appeared, or the popup around it, to take a press, unless it is in a hurry. It fails if a player could not
    /// click it.
    /// </summary>
    public static void Click(this TestRun run, ISceneElement element, bool inAHurry = false)
    {
        if (!inAHurry)
            run.Until(() => element.Object.Find<Control>() is not { IsSettling: true }, limit: 2, "it takes a press");
        if (element.Obstacle() is { } obstacle)
            throw new InvalidOperationException($"Cannot click \"{element.Object}\": {obstacle}.");
        run.Tap(element.ScreenPoint());
    }

    /// <summary>Clicks an input field and types into it.</summary>
    public static void Type(this TestRun run, InputField field, string text)
    {
        run.Click(field);
        Keyboard.Post(text);
        run.Frames();
    }
}

namespace SecondHelping.Content;

/// <summary>The tester's one button, at the left edge, clear of the HUD's.</summary>
internal static class CheatsTemplate
{
    public static CheatsScreen Build() =>
        Widgets.Group("Cheats", Widgets.Button(Palette.Night, "", 340, 92).At(Anchor.Left, 24, -120).As(out var button))
            .Add(new CheatsScreen { freeItemsButton = button, freeItemsButtonText = button.Caption });
}

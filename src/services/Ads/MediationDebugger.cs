/*
 * Lays out a row for each ad channel and a list of yes-or-no facts in one popup. Open does nothing
 * while a panel is there; otherwise it builds everything and draws the rows once. From then on the
 * frame callback has each row compare its channel's state with the one it last drew. The facts are
 * read only at opening, so a later change of consent shows after the panel is closed and opened
 * again.
 */
using SecondHelping.Look;

namespace SecondHelping.Services;

/// <summary>A panel that shows the state of every ad unit, and what the service was told about consent.</summary>
public sealed class MediationDebugger : Component, IFrameListener
{
    private readonly List<UnitRow> _rows = [];

    public required Button CloseButton { get; init; }

    public void OnFrame()
    {
        foreach (var row in _rows)
            row.Refresh();
    }

    internal static void Open(AdMediation mediation)
    {
        if (World.Find<MediationDebugger>() is not null)
            return;

        // ToArray makes the rows once. Left lazy, the query would run again for the views and for
        // the list, and the rows refreshed would not be the ones on screen.
        var rows = mediation.Channels.Select(channel => new UnitRow(channel)).ToArray();
        var views = rows.Select(row => row.View);
        var popup = Widgets.Popup(
            Palette.Purple,
            "Ad mediation",
            ConsoleWindow.BodyHeight,
            out var close,
            new Column { Spacing = 22, Alignment = Anchor.Centre }.Filling().Holding(views).Holding(
                Fact("Service started", mediation.IsInitialized),
                Fact("Consent given", mediation.HasUserConsent),
                Fact("Age restricted", mediation.IsAgeRestrictedUser),
                Fact("Do not sell", mediation.DoNotSell)));
        var debugger = new MediationDebugger { CloseButton = close };
        debugger._rows.AddRange(rows);
        close.Clicked.Add(debugger, () => debugger.Object.Destroy());
        // The tags and counts are built with empty text, so this first call fills them without
        // waiting for a frame.
        ServiceLayer.MediationDebugger.Present(debugger, popup).OnFrame();
    }

    private static SceneObject Fact(string name, bool isSo) => new SceneObject(name).Sized(790, 68).Holding(
        Widgets.Ink(name, 38, 500).Aligned(Anchor.Left).At(Anchor.Left),
        Widgets.Ink(isSo ? "yes" : "no", 38, 200, Palette.SoftInk).Aligned(Anchor.Right).At(Anchor.Right));

    private sealed class UnitRow
    {
        private readonly AdChannel _channel;
        private readonly Image _tag = Widgets.Tag(Palette.Slate, "", 270, 68);
        private readonly Label _count = Widgets.Ink("", 32, 480, Palette.SoftInk);
        /// <summary>
        /// Null until the first Refresh, which therefore draws even a channel that is still Empty.
        /// </summary>
        private AdUnitState? _shown;

        public UnitRow(AdChannel channel)
        {
            _channel = channel;
            View = Widgets.Well(860, 160).Holding(
                Widgets.Ink(channel.Format, 44, 480).Aligned(Anchor.Left).At(Anchor.Left, 36, 22),
                _count.Aligned(Anchor.Left).At(Anchor.Left, 36, -28),
                _tag.At(Anchor.Right, -30));
        }

        public Image View { get; }

        public void Refresh()
        {
            if (_shown == _channel.State)
                return;

            _shown = _channel.State;
            var (text, hue) = _channel.State switch
            {
                AdUnitState.Loading => ("Loading", Palette.Orange),
                AdUnitState.Ready => ("Ready", Palette.Green),
                AdUnitState.Showing => ("Showing", Palette.Blue),
                AdUnitState.LoadFailed => ("Load failed", Palette.Red),
                _ => ("Not loaded", Palette.Slate),
            };
            _tag.Sprite = Skins.Capsule(hue with { Lip = Palette.Ink });
            _tag.Caption.Text = text;
            _count.Text = $"Impressions: {_channel.Impressions}";
        }
    }
}

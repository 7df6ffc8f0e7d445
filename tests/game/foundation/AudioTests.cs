/*
 * Plays sounds through the AudioService of a started game and listens at the mixer or at the
 * playing sources. Each test starts its own game and disposes it at the end, and game time has to
 * be stepped for rate limits and fades to pass. Tests that collect clips add their listener to
 * ClipStarted before the sounds they judge.
 */
using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// Looked up at each use, because a test starts a new game and a stored service would belong to
    /// an earlier one.
    /// </summary>
    private static AudioService Audio => AllServices.Get<AudioService>();

    /// <summary>
    /// Takes a snapshot of the sources and keeps those that are playing. They are not sorted by
    /// kind, so Assert.Single also fails if an effect is still sounding.
    /// </summary>
    private static IEnumerable<AudioSource> Themes =>
        World.Running<AudioSource>().ToList().Where(source => source.IsPlaying);

    [Fact]
    public void Effects_are_limited_in_rate_never_repeat_and_stop_when_muted()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.Screens.Open(ScreenType.FoodInventory);
        // Lets the sounds of opening the screen pass before the listener is added, since they
        // would spoil the count.
        game.Seconds(2);
        var played = new List<AudioClip>();
        Mixer.Current.ClipStarted.Add(Lifetime.Run, played.Add);

        // Two requests at the same moment may start one clip only, and 0.2 s is enough for the
        // next. 80 requests therefore give 40 clips.
        for (var i = 0; i < 40; i++)
        {
            Audio.PlaySound(SoundType.SFX, SoundClipType.Eating);
            Audio.PlaySound(SoundType.SFX, SoundClipType.Eating);
            game.Seconds(0.2f);
        }

        Audio.SetMute(SoundType.SFX, true);
        // The last effect was 0.2 s ago, so it is the muting that stops this one and not the rate
        // limit.
        Audio.PlaySound(SoundType.SFX, SoundClipType.Sell);
        Assert.Equal(40, played.Count);
        // Pairs each clip with the one after it. A clip may come again later, but not twice in a
        // row.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Battle_themes_alternate_and_run_on_silently_while_music_is_muted(int enemy)
    {
        using var game = TestGame.Start(Saves.AfterTutorial + Saves.Facing(enemy));
        Audio.SetMute(SoundType.Music, true);

        // A muted theme is still started: its source plays with Mute set, so it can be heard from
        // where it has got to once the music is switched on.
        ChangeTheme(SoundClipType.MainTheme, SoundClipType.BattleTheme);
        Assert.True(Assert.Single(Themes) is { Mute: true } theme && theme.Clip == Sounds.BattleThemes[enemy]);

        // A win moves on to the next enemy before the theme that is playing is faded out.
        game.Data.currentBattleBotIndex++;
        // The index now points to another theme than the one playing, so the fade has to find the
        // playing source and not look the clip up again. If it missed, two sources would be left
        // and Assert.Single would fail.
        ChangeTheme(SoundClipType.BattleTheme, SoundClipType.MainTheme);
        Audio.SetMute(SoundType.Music, false);
        Assert.True(Assert.Single(Themes) is { Mute: false, Volume: > 0.1f } main && main.Clip == Sounds.MainTheme);

        void ChangeTheme(SoundClipType from, SoundClipType to)
        {
            // The old theme fades while the new one already plays; 1.2 s is enough for the old one
            // to have stopped.
            Audio.FadeOutAndStop(from);
            Audio.PlaySound(SoundType.Music, to);
            game.Seconds(1.2f);
        }
    }

    [Fact]
    public void A_music_one_shot_is_dropped_while_music_is_muted()
    {
        // A jingle on the camera's source in place of the shop's chime.
        using var game = TestGame.Start(Saves.AfterTutorial, adjust: config => config with
        {
            soundPackConfig = config.soundPackConfig with
            {
                audioClipConfigs =
                [
                    .. config.soundPackConfig.audioClipConfigs.Where(clip => clip.soundClipType != SoundClipType.Shop),
                    new()
                    {
                        soundClipType = SoundClipType.Shop,
                        soundType = SoundType.Music,
                        volume = 1,
                        clip = Sounds.Chime,
                    },
                ],
            },
        });
        var played = new List<AudioClip>();
        Mixer.Current.ClipStarted.Add(Lifetime.Run, played.Add);

        Audio.SetMute(SoundType.Music, true);
        Audio.PlaySound(SoundType.Music, SoundClipType.Shop);
        game.Seconds(1);
        // Unlike a theme, which runs on in silence, a one-shot must not start at all while muted.
        Assert.DoesNotContain(Sounds.Chime, played);

        Audio.SetMute(SoundType.Music, false);
        Audio.PlaySound(SoundType.Music, SoundClipType.Shop);
        game.Frames();
        Assert.Contains(Sounds.Chime, played);
    }

    [Fact]
    public void A_sound_without_a_configuration_is_an_error_in_the_log_and_the_click_goes_on()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        game.ExpectError("ArgumentOutOfRangeException");
        var button = new Button().Sized(200);
        // The high order puts the button over the game's own screens, where Click can reach it.
        new Canvas { SortingOrder = 500 }.Holding(button).Object.Spawn();
        var heard = 0;
        // The sound is attached before the counter, so the counter shows that its failure does not
        // end the click.
        button.AddClickSound(SoundClipType.Unknown);
        button.Clicked.Add(button, () => heard++);

        game.Click(button);

        Assert.Equal(1, heard);
        Assert.True(game.HasLogged("ArgumentOutOfRangeException"));
    }
}

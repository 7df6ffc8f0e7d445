/*
 * Plays game sounds and keeps them in step with the player's mute settings. A request enters
 * through PlaySound and goes to Playing, which tests mute and rate, picks a clip, and then either
 * fades in a theme on its own source or plays a one-shot on the camera's source. Initialize has to
 * run first, since it fills the configuration and the theme sources that the other methods read.
 * Mute changes are stored by SetMute and reach the sources through soundMuteChanged.
 */
namespace MyServices;

/// <summary>Plays music on sources of its own, and effects as one-shots on the scene's camera.</summary>
public sealed class AudioService(SceneLoader sceneLoader) : Service
{
    private const float FadeOutDuration = 0.5f;
    /// <summary>
    /// Longer than the fade-out: when both start together, the old theme stops at 0.5 s and the new
    /// one begins at 1 s.
    /// </summary>
    private const float FadeInDuration = 1;

    /// <summary>
    /// The Clock.Time of each type's last accepted request, which CanPlaySound measures from.
    /// </summary>
    private readonly Dictionary<SoundClipType, float> _soundsDict = [];
    private readonly Dictionary<SoundClipType, AudioClipConfig> _soundsLastPlayDict = [];
    /// <summary>
    /// Remembers which of a type's themes was picked, so that a later fade-out reaches that one and
    /// not another.
    /// </summary>
    private readonly Dictionary<SoundClipType, AudioClipConfig> _chosenThemes = [];
    private readonly Dictionary<AudioClipConfig, AudioSource> _sources = [];

    // Each type's clips, looked up once: every bite plays a sound.
    private readonly Dictionary<SoundClipType, AudioClipConfig[]> _clips = [];
    private StaticDataService _dataService = null!;
    private SoundPackConfig _soundPackConfig = null!;
    /// <summary>
    /// Null until a scene change finds a main camera; one-shots are then skipped.
    /// </summary>
    private AudioSource? _cameraAudioSource;

    public Signal<SoundType> soundMuteChanged { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        _dataService = AllServices.Get<StaticDataService>();
        _soundPackConfig = _dataService.MainGameConfig.soundPackConfig;
        sceneLoader.SceneChanged.Add(this, CreateCameraAudioSource);
        EventsObserver.Instance.SubscribeToEvent(
            AdEventsNameCreator.GetName(AdTypes.Rewarded, AdActionsEnum.Clicked),
            _ => PlaySound(SoundType.SFX, SoundClipType.Button));
        soundMuteChanged.Add(this, CheckMute);

        // The sources must exist before CheckMute can walk them, and must be muted before the
        // theme starts: forcePlay skips the mute test in Playing, but not a source's own Mute.
        PrepareAudioSources();
        CheckMute(SoundType.SFX);
        CheckMute(SoundType.Music);
        PlaySound(SoundType.Music, SoundClipType.MainTheme, forcePlay: true);
    }

    /// <summary>Nobody waits for it: a sound that cannot be played is an error in the log, not the caller's.</summary>
    public void PlaySound(
        SoundType soundType,
        SoundClipType soundClipType,
        bool notSameAsPrevious = true,
        float delay = 0,
        bool forcePlay = false) => Playing(soundType, soundClipType, notSameAsPrevious, delay, forcePlay).Forget();

    public void FadeOutAndStop(SoundClipType soundClipType)
    {
        var (source, volume) = SettleTheme(soundClipType);
        Fade(source, 0, FadeOutDuration).OnComplete(() =>
        {
            // Stopped before the volume returns, so that the theme is not heard at full volume
            // again.
            source.Stop();
            source.Volume = volume;
        });
    }

    /// <summary>Starts a theme once its fade is over, which leaves the one before it time to fade out.</summary>
    public void FadeInAndPlay(SoundClipType soundClipType)
    {
        var (source, volume) = SettleTheme(soundClipType);
        source.Volume = 0;
        Fade(source, volume, FadeInDuration).OnComplete(source.Play);
    }

    public bool IsSoundTypeMuted(SoundType soundType) =>
        _dataService.DataHolder.audioPackData.IsSoundTypeMuted(soundType);

    public void SetMute(SoundType soundType, bool muted)
    {
        _dataService.DataHolder.audioPackData.SetMute(soundType, muted);
        // Raised after the new value is stored, because CheckMute reads it back from the data.
        soundMuteChanged.Raise(soundType);
    }

    /// <summary>
    /// The source is also the tween's target, by which SettleTheme finds the fades to kill.
    /// </summary>
    private static Tween Fade(AudioSource source, float volume, float duration) =>
        Tweens.Value(() => source.Volume, value => source.Volume = value, volume, duration).Targeting(source);

    private static float DrawPitch(AudioClipConfig config) => Dice.Decoration.Range(config.pitch.X, config.pitch.Y);

    /// <summary>The source of the theme last chosen for a type, rid of any running fade, and its full volume.</summary>
    private (AudioSource Source, float Volume) SettleTheme(SoundClipType soundClipType)
    {
        // Before any theme of the type was chosen, its first clip stands in. The clip must have a
        // source of its own, or the lookup in _sources throws.
        var config = _chosenThemes.GetValueOrDefault(soundClipType)
            ?? _soundPackConfig.GetAudioClipsConfig(soundClipType)[0];
        Tweens.KillAll(_sources[config]);
        // The volume comes from the config, since an interrupted fade leaves the source somewhere
        // in between.
        return (_sources[config], config.volume);
    }

    private async Task Playing(
        SoundType soundType, SoundClipType soundClipType, bool notSameAsPrevious, float delay, bool forcePlay)
    {
        // Muted music still starts its theme, silently, so that unmuting brings it back. A one-shot has no such need.
        var isMuted = !forcePlay && IsSoundTypeMuted(soundType);
        if ((isMuted && soundType != SoundType.Music) || (!forcePlay && !CanPlaySound(soundClipType)))
            return;

        // This pick decides the route: a theme keeps it, while a one-shot may draw again below.
        var config = GetRandomAudioClip(soundClipType, ClipsOf(soundClipType));
        if (isMuted && !config.needSeparatedSource)
            return;

        // Forced requests are stamped too, and before the delay, so the spacing counts from
        // request to request.
        _soundsDict[soundClipType] = Clock.Time;
        if (config.needSeparatedSource)
        {
            _chosenThemes[soundClipType] = config;
            FadeInAndPlay(soundClipType);
            return;
        }

        if (notSameAsPrevious)
            config = ChooseRandomAudioClipConfig(soundClipType);
        _cameraAudioSource?.Volume = config.volume;
        _cameraAudioSource?.Pitch = DrawPitch(config);
        await Clock.Delay(CalculationHelper.ToMilliseconds(delay));
        // Checked after the wait, during which a scene change may have replaced or removed the
        // source.
        if (_cameraAudioSource.IsAlive())
            _cameraAudioSource.PlayOnce(config.clip);
    }

    private void PrepareAudioSources()
    {
        foreach (var config in _soundPackConfig.audioClipConfigs)
        {
            Mixer.Current.Prepare(config.clip);
            if (!config.needSeparatedSource)
                continue;

            var holder = new SceneObject($"AudioSource for {config.soundClipType} ");
            // Keyed by config, so two themes of one type get a source each. A theme's pitch is
            // drawn once, here, while a one-shot's is drawn at each request.
            _sources[config] = holder.Spawn(GameBootstrapper.instance.Object).Add(new AudioSource
            {
                Clip = config.clip,
                Volume = config.volume,
                Pitch = DrawPitch(config),
                Loop = config.looped,
            });
        }
    }

    private void CheckMute(SoundType soundType)
    {
        foreach (var (_, source) in _sources.Where(entry => entry.Key.soundType == soundType))
            source.Mute = IsSoundTypeMuted(soundType);
    }

    private void CreateCameraAudioSource() => _cameraAudioSource = Camera.Main?.Object.Add(new AudioSource());

    /// <summary>
    /// The first request for a type adds its entry and passes at once. Later ones must come more
    /// than 1 / soundsPerSecond after the last stamp: at 1 a second, a request 0.8 s later is
    /// dropped.
    /// </summary>
    private bool CanPlaySound(SoundClipType soundClipType) =>
        _soundsDict.TryAdd(soundClipType, 0)
        || Clock.Time - _soundsDict[soundClipType] > 1 / _soundPackConfig.soundsPerSecond;

    private AudioClipConfig[] ClipsOf(SoundClipType soundClipType) => _clips.TryGetValue(soundClipType, out var clips)
        ? clips
        : _clips[soundClipType] = [.. _soundPackConfig.GetAudioClipsConfig(soundClipType)];

    /// <summary>
    /// Battle themes alternate with the enemy's index: 0 plays clip 0, 1 plays clip 1, 2 plays clip
    /// 0 again. That type therefore needs two clips.
    /// </summary>
    private AudioClipConfig GetRandomAudioClip(SoundClipType soundClipType, AudioClipConfig[] clips) =>
        soundClipType == SoundClipType.BattleTheme
            ? clips[_dataService.DataHolder.currentBattleBotIndex % 2]
            : Dice.Decoration.Pick(clips);

    private AudioClipConfig ChooseRandomAudioClipConfig(SoundClipType soundClipType)
    {
        var clips = ClipsOf(soundClipType);
        if (clips is [var only])
            return only;

        // Drawn from all but the last one played, as if it were taken out of the list.
        var last = _soundsLastPlayDict.TryGetValue(soundClipType, out var played) ? Array.IndexOf(clips, played) : -1;
        // With three clips and the last at index 1, the draw is 0 or 1; 0 stays, and 1 moves up to
        // 2. With no last clip, all three are drawn from.
        var index = Dice.Decoration.Range(0, clips.Length - (last >= 0 ? 1 : 0));
        return _soundsLastPlayDict[soundClipType] = clips[last >= 0 && index >= last ? index + 1 : index];
    }
}

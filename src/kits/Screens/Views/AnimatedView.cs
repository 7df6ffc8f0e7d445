/*
 * Runs a view's show and hide through animator triggers and reports the four points of the way.
 * Initialize must come before Show, which subscribes to the animator's states, blocks input and
 * sets the trigger. The states then call BeginShow, EndShow, BeginHide and EndHide, which raise
 * the signals and release input at the end of a transition. HideImmediately goes straight to the
 * end without the animator.
 */
namespace Module.Ui;

/// <summary>A view that is shown and hidden by states of its own animator, and keeps input off meanwhile.</summary>
public abstract class AnimatedView : Component
{
    private Animator mainAnimator = null!;
    /// <summary>
    /// The states subscribed to at the last show, kept so that the same ones can be unsubscribed.
    /// </summary>
    private List<ShowState> showStates = [];
    private List<HideState> hideStates = [];
    /// <summary>
    /// The four callbacks serve once each: Announce clears them after the call, while listeners of
    /// the signals stay.
    /// </summary>
    private Action<AnimatedView>? showBeginCallback;
    private Action<AnimatedView>? showEndCallback;
    private Action<AnimatedView>? hideBeginCallback;
    private Action<AnimatedView>? hideEndCallback;
    /// <summary>
    /// Keeps a later Ended of the same show from releasing input again, which would undo the hold
    /// that a hide has taken.
    /// </summary>
    private bool isShowEnded;

    public Signal<AnimatedView> OnShowBegin { get; } = new();

    public Signal<AnimatedView> OnShowEnd { get; } = new();

    public Signal<AnimatedView> OnHideBegin { get; } = new();

    public Signal<AnimatedView> OnHideEnd { get; } = new();

    public Canvas mainCanvas { get => field ??= Object.Get<Canvas>(); init; }

    public abstract string ShowKey { get; }

    public abstract string HideKey { get; }

    protected object? data { get; private set; }

    public virtual void Show()
    {
        Object.Active = true;
        // Subscribing comes before the trigger, so that the start of the show is not missed.
        StateMachineSubscribeEvents();
        mainAnimator.Enabled = true;
        // Input stays off until EndShow. UiEventSystem keeps a set of holders, so taking the hold
        // twice still needs one release.
        SetInputStateActive(false);
        SetStrigger(ShowKey);
    }

    public virtual void Hide()
    {
        SetInputStateActive(false);
        SetStrigger(HideKey);
    }

    /// <summary>
    /// Adds to the callbacks waiting for the end of the hide, whereas SetHideEndCallback replaces
    /// them.
    /// </summary>
    public void Hide(Action<AnimatedView>? hidedCallback)
    {
        hideEndCallback += hidedCallback;
        Hide();
    }

    /// <summary>
    /// Raises OnHideBegin itself, as no state will, and leaves hideBeginCallback uncalled. EndHide
    /// still runs the end callbacks and unsubscribes, so later animator events do not reach the
    /// view.
    /// </summary>
    public void HideImmediately()
    {
        OnHideBegin.Raise(this);
        EndHide();
    }

    /// <summary>
    /// The data is stored before OnDataSet runs, so an override may read either the property or its
    /// argument.
    /// </summary>
    public virtual void SetData(object? value) => OnDataSet(data = value);

    /// <summary>
    /// Leaves the object inactive and the animator off until Show turns both on. The camera is null
    /// if there is no manager.
    /// </summary>
    public virtual void Initialize()
    {
        Object.Active = false;
        mainAnimator = Object.Get<Animator>();
        mainAnimator.Enabled = false;
        mainCanvas.Space = CanvasSpace.Screen;
        mainCanvas.Camera = UiScreenManager.Instance?.UiCamera;
    }

    public virtual void Deinitialize() => StateMachineUnsubscribeEvents();

    public void SetShowBeginCallback(Action<AnimatedView>? callback) => showBeginCallback = callback;

    public void SetShowEndCallback(Action<AnimatedView>? callback) => showEndCallback = callback;

    public void SetHideBeginCallback(Action<AnimatedView>? callback) => hideBeginCallback = callback;

    public void SetHideEndCallback(Action<AnimatedView>? callback) => hideEndCallback = callback;

    public void SetStrigger(string key) => mainAnimator.SetTrigger(key);

    public void SetInputStateActive(bool active) => UiEventSystem.SetActive(active, this);

    public void StateMachineSubscribeEvents()
    {
        showStates = [.. mainAnimator.Behaviours<ShowState>()];
        hideStates = [.. mainAnimator.Behaviours<HideState>()];
        showStates.ForEach(state => Subscribe(state, BeginShow, EndShow));
        hideStates.ForEach(state => Subscribe(state, BeginHide, EndHide));
    }

    /// <summary>
    /// Can run twice for one hide, first from EndHide and then from Deinitialize when the manager
    /// discards the screen.
    /// </summary>
    public void StateMachineUnsubscribeEvents()
    {
        showStates.ForEach(state => Unsubscribe(state, BeginShow, EndShow));
        hideStates.ForEach(state => Unsubscribe(state, BeginHide, EndHide));
    }

    protected abstract void OnDataSet(object? data);

    private void Subscribe(TransitionState state, Action begin, Action end)
    {
        state.SetAnimator(mainAnimator);
        state.Began.Add(this, begin);
        state.Ended.Add(this, end);
    }

    private void Unsubscribe(TransitionState state, Action begin, Action end)
    {
        state.Began.Remove(this, begin);
        state.Ended.Remove(this, end);
    }

    private void BeginShow()
    {
        isShowEnded = false;
        Announce(OnShowBegin, ref showBeginCallback);
    }

    /// <summary>
    /// Also runs when a hide cuts the show short; BeginHide then takes the hold on input back.
    /// </summary>
    private void EndShow()
    {
        if (isShowEnded)
            return;
        isShowEnded = true;
        SetInputStateActive(true);
        Announce(OnShowEnd, ref showEndCallback);
    }

    private void BeginHide()
    {
        // A show that this hide cut short has just released the hold that the hide took.
        SetInputStateActive(false);
        Announce(OnHideBegin, ref hideBeginCallback);
    }

    /// <summary>
    /// Announcing comes last because the manager's OnHideEnd listener discards the screen; input
    /// must be released and the states unsubscribed by then.
    /// </summary>
    private void EndHide()
    {
        SetInputStateActive(true);
        StateMachineUnsubscribeEvents();
        Object.Active = false;
        Announce(OnHideEnd, ref hideEndCallback);
    }

    /// <summary>
    /// Signal listeners hear first, so a callback given to Hide runs after the manager has
    /// discarded the screen. The slot is emptied after the call, which also clears a callback set
    /// during it.
    /// </summary>
    private void Announce(Signal<AnimatedView> point, ref Action<AnimatedView>? once)
    {
        point.Raise(this);
        once?.Invoke(this);
        once = null;
    }
}

namespace Engine;

/// <summary>
/// Plays named states, one at a time on each layer; higher layers have the last word. Values stay as a state leaves
/// them, and a state that is cut short jumps to its end, so nothing is ever left half way.
/// </summary>
public sealed class Animator : Component, IMotion
{
    readonly List<AnimatorState> _states = [];
    readonly List<Layer> _layers = [new()];
    bool _knowsRestPose;

    public float Speed
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = 1;

    /// <summary>Go back to the template's pose whenever the object is switched off.</summary>
    public bool ResetsOnDisable { get; set; }

    public int LayerCount => _layers.Count;

    /// <summary>Raised with the name of each event that a playing state passes.</summary>
    public event Action<string>? EventRaised;

    bool IMotion.IsLooping => _layers.TrueForAll(static layer => !layer.IsRunning || layer.State!.IsLooping);

    /// <summary>Declares a state; its tracks and rules are added to the result.</summary>
    public AnimatorState State(string name, float seconds, int layer = 0)
    {
        while (_layers.Count <= layer)
            _layers.Add(new Layer());
        _states.Add(new AnimatorState(name, seconds, layer, raised => EventRaised?.Invoke(raised)));
        return _states[^1];
    }

    public bool HasState(string name, int layer = 0) => Find(name, layer) is not null;

    public AnimatorState? CurrentState(int layer = 0) => _layers[layer].State;

    /// <summary>How far the layer's state has played: 1 is the end of a pass, and a loop goes on counting.</summary>
    public float NormalizedTime(int layer = 0) => (float)_layers[layer].Time;

    /// <summary>Starts a state and takes its pose at once. Does nothing while the animator is off.</summary>
    public void Play(string name, int layer = 0, float normalizedTime = 0)
    {
        var state = Find(name, layer) ?? throw new ArgumentException($"{this} has no state '{name}' on layer {layer}.");
        if (!IsActiveAndEnabled)
            return;
        Enter(state, normalizedTime);
        Wake();
    }

    /// <summary>Takes a state's pose at that time and stays there, until the layer plays something.</summary>
    public void Hold(string name, int layer, float normalizedTime)
    {
        Play(name, layer, normalizedTime);
        _layers[layer].IsHeld = true;
    }

    /// <summary>Starts the states that listen for this trigger.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var state in _states.Where(state => state.Trigger == trigger))
            Play(state.Name, state.Layer);
    }

    /// <summary>Ends what plays on a layer, and puts back what that state had moved.</summary>
    public void ClearLayer(int layer)
    {
        _layers[layer].State?.RestoreRestPose();
        _layers[layer].State = null;
    }

    /// <summary>Puts everything back as the template had it, and starts the default states again.</summary>
    public void Rebind()
    {
        Stop(resetPose: true);
        if (IsActiveAndEnabled)
            OnEnable();
    }

    bool IMotion.Advance(float seconds)
    {
        foreach (var layer in _layers)
        {
            if (layer.IsRunning && Speed > 0)
                Advance(layer, seconds * Speed);
        }
        return Speed > 0 && _layers.Exists(static layer => layer.IsRunning);
    }

    protected override void OnEnable()
    {
        foreach (var state in _states.Where(state => state.IsDefault))
            Play(state.Name, state.Layer);
    }

    protected override void OnDisable() => Stop(ResetsOnDisable);

    void Advance(Layer layer, float seconds)
    {
        var (state, from) = (layer.State!, layer.EventsRaisedTo);
        var time = state.Seconds > 0 ? layer.Time + seconds / state.Seconds : 1;
        layer.EventsRaisedTo = layer.Time = state.IsLooping || time < 1 - 1e-4 ? time : 1;
        state.Pose(layer.Time);
        state.RaiseEvents(from, layer.Time);
        if (layer.State == state && !layer.IsRunning && state.Next is { } next)
            Enter(Find(next, state.Layer)!, 0);
    }

    void Enter(AnimatorState state, float time)
    {
        if (!_knowsRestPose)
            _states.ForEach(known => known.RememberRestPose());
        _knowsRestPose = true;

        var layer = _layers[state.Layer];
        if (layer.IsRunning && layer.State != state)
            layer.State!.Pose(1);
        (layer.State, layer.Time, layer.EventsRaisedTo) = (state, time, time == 0 ? -1e-6 : time);
        layer.IsHeld = false;
        state.Pose(time);
    }

    void Stop(bool resetPose)
    {
        foreach (var layer in _layers)
        {
            if (layer.IsRunning)
                layer.State!.Pose(1);
            layer.State = null;
        }
        if (resetPose && _knowsRestPose)
            _states.ForEach(state => state.RestoreRestPose());
    }

    void Wake()
    {
        if (IsActiveAndEnabled)
            App.Current.Motions.Start(this);
    }

    AnimatorState? Find(string name, int layer) => _states.Find(state => state.Name == name && state.Layer == layer);

    sealed class Layer
    {
        public AnimatorState? State { get; set; }
        public double Time { get; set; }
        public double EventsRaisedTo { get; set; }
        public bool IsHeld { get; set; }
        public bool IsRunning => State is not null && !IsHeld && (State.IsLooping || Time < 1);
    }
}

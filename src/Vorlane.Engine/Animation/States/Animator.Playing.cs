// One step of an animator: requested plays, time, clip events, transitions, the pose, and the listeners told in
// the order enter, update (on later frames), exit. Main thread, animation phase.
namespace Vorlane.Engine;

public sealed partial class Animator
{
    // A clip shorter than a frame must not fire its events thousands of times in one step.
    private const int MaxPassesPerStep = 64;

    /// <summary>Advances every layer by this frame's time.</summary>
    void IAnimationStep.Step() => Advance(UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);

    /// <summary>Advances every layer by <paramref name="seconds"/> (times the speed) now.</summary>
    public void Advance(float seconds)
    {
        // A missing or dead machine makes the step a silent no-op, because no report text is
        // passed to Bind.
        if (!Bind())
        {
            return;
        }
        foreach (var layer in _layers)
        {
            // Listeners and clip events run caller code inside StepLayer. If that destroys the
            // animator, or clears _bound by changing the machine or calling Rebind, this loop
            // would go on over outdated layers, so it stops.
            if (!IsAlive || !_bound)
            {
                return;
            }
            StepLayer(layer, seconds);
        }
    }

    /// <summary>
    /// Enters a requested or default state, or else moves the time on; then takes at most one
    /// transition, so a chain of passing transitions needs several steps; then samples the pose.
    /// </summary>
    private void StepLayer(AnimatorLayer layer, float seconds)
    {
        bool entered = false;
        if (layer.Pending is { } pending)
        {
            // Cleared before Switch, so a Play called by a listener during the switch is kept for
            // the next step.
            layer.Pending = null;
            if (ReferenceEquals(pending.State, layer.Current) && float.IsNaN(pending.NormalizedTime))
            {
                // Already playing: it goes on from where it is.
            }
            else
            {
                Switch(layer, pending.State, float.IsNaN(pending.NormalizedTime) ? 0f : pending.NormalizedTime);
                entered = true;
            }
        }
        else if (layer.Current is null)
        {
            if (layer.Description.DefaultState is not { } first)
            {
                return;
            }
            Switch(layer, first, 0f);
            entered = true;
        }
        // A state entered in this step keeps its start time for the first pose. Pausing stops only
        // the time: plays and transitions still work.
        if (!entered && !Paused && seconds != 0f && layer.Current is { } state)
        {
            float from = layer.Time;
            float to = from + (seconds * Speed * SpeedOf(state));
            // Only the lower end is held. A state that does not loop runs on past its length, so
            // its normalized time can exceed 1.
            layer.Time = state.Loop ? to : Math.Max(0f, to);
            // Passes the held time rather than the raw one: stepping back from 0.1 to -0.2 without
            // looping covers events down to 0 only.
            FireEvents(state, from, layer.Time, includeStart: false);
        }
        // An event receiver or listener may have destroyed the animator, or StartOver may have
        // cleared the state.
        if (layer.Current is null || !IsAlive)
        {
            return;
        }
        if (FindTransition(layer) is { } transition)
        {
            // The transition's target must name a state of this same layer. The offset is
            // normalized and becomes seconds in Switch.
            Switch(layer, layer.Description.Find(transition.To)!, transition.Offset);
            entered = true;
        }
        if (layer.Current is { } playing && IsAlive)
        {
            playing.Clip?.Sample(Transform, layer.Time);
            if (!entered)
            {
                Tell(layer, playing, static (listener, animator, progress, index) => listener.OnStateUpdate(animator, progress, index));
            }
        }
    }

    private void Switch(AnimatorLayer layer, MachineState state, float normalizedTime)
    {
        if (layer.Current is { } old)
        {
            // Told while the old state is still current, so the listener gets its final progress;
            // afterwards Tell would pass None.
            Tell(layer, old, static (listener, animator, progress, index) => listener.OnStateExit(animator, progress, index));
        }
        layer.Current = state;
        // Turns passes into seconds: 0.5 in a clip of 2 s starts at 1 s.
        layer.Time = state.Loop ? normalizedTime * state.Length : Math.Max(0f, normalizedTime * state.Length);
        Tell(layer, state, static (listener, animator, progress, index) => listener.OnStateEnter(animator, progress, index));
        // An enter listener may have cleared the state. Otherwise an empty time span with its
        // start included fires just the events lying exactly at the start time.
        if (ReferenceEquals(layer.Current, state))
        {
            FireEvents(state, layer.Time, layer.Time, includeStart: true);
        }
    }

    /// <summary>
    /// The parameter scales the state's own speed: 1.5 with a value of 2 gives 3, and 0 holds the
    /// state still. An unknown parameter leaves the speed as it is.
    /// </summary>
    private float SpeedOf(MachineState state) =>
        state.SpeedParameter is { } parameter && _values.TryGetValue(parameter, out float factor) ? state.Speed * factor : state.Speed;

    private StateProgress ProgressOf(AnimatorLayer layer)
    {
        var state = layer.Current!;
        return new StateProgress(state.Name, layer.NormalizedTime, state.Length, state.Loop, Speed * SpeedOf(state));
    }

    private StateTransition? FindTransition(AnimatorLayer layer)
    {
        var current = layer.Current!;
        foreach (var transition in layer.Description.Transitions)
        {
            // The first passing transition in list order wins. One from any state skips the
            // playing state unless ToSelf is set, or it could enter that state again on each step.
            if (transition.From is null && (transition.ToSelf || transition.To != current.Name) && Passes(layer, transition))
            {
                return Take(transition);
            }
        }
        foreach (var transition in layer.Description.Transitions)
        {
            if (transition.From == current.Name && Passes(layer, transition))
            {
                return Take(transition);
            }
        }
        return null;
    }

    private bool Passes(AnimatorLayer layer, StateTransition transition)
    {
        // Normalized time counts whole passes, so an exit time of 2.5 waits for two and a half
        // loops, and 0.9 stays reached in later passes.
        if (transition.ExitTime is { } exit && layer.NormalizedTime < exit)
        {
            return false;
        }
        foreach (var condition in transition.Conditions)
        {
            // Every kind is stored as a float, flags as 0 or 1. The parameter must belong to the
            // machine, since the indexer throws on an unknown name.
            float value = _values[condition.Parameter];
            bool passes = condition.Test switch
            {
                ConditionTest.IsTrue => value != 0f,
                ConditionTest.IsFalse => value == 0f,
                ConditionTest.Greater => value > condition.Threshold,
                ConditionTest.Less => value < condition.Threshold,
                ConditionTest.Equal => value == condition.Threshold,
                _ => value != condition.Threshold,
            };
            if (!passes)
            {
                return false;
            }
        }
        return true;
    }

    // Taking a transition uses up the triggers it tested.
    private StateTransition Take(StateTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (_machine!.FindParameter(condition.Parameter) is { Kind: ParameterKind.Trigger })
            {
                // Values are shared by all layers, so a trigger taken here is already clear for
                // the layers stepped after this one.
                _values[condition.Parameter] = 0f;
            }
        }
        return transition;
    }

    // Fires the events met between two times since the state started: each event once per pass, in the order
    // met, backwards when the time runs back. The start time itself counts only when the state was just entered.
    private void FireEvents(MachineState state, float from, float to, bool includeStart)
    {
        // Also keeps a zero length out of the divisions below.
        if (state.Clip is not { Events.Count: > 0, Length: > 0 } clip)
        {
            return;
        }
        float length = clip.Length;
        bool forward = to >= from;
        float low = Math.Min(from, to);
        float high = Math.Max(from, to);
        // Floor gives negative passes when a loop runs back past its start: -0.3 s in a 1 s clip
        // is pass -1.
        int firstPass = clip.Loop ? (int)Math.Floor(low / length) : 0;
        int lastPass = clip.Loop ? Math.Min((int)Math.Floor(high / length), firstPass + MaxPassesPerStep) : 0;
        var due = new List<(float Time, ClipEvent Event)>();
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            foreach (var clipEvent in clip.Events)
            {
                float at = (pass * length) + clipEvent.Time;
                // The start is left out and the end counts, so an event on a frame boundary fires
                // once: one at 0.5 fires in the step 0.4 to 0.5, not in 0.5 to 0.6.
                bool inside = forward
                    ? (at > from || (includeStart && at == from)) && at <= to
                    : at < from && at >= to;
                if (inside)
                {
                    due.Add((at, clipEvent));
                }
            }
        }
        if (!forward)
        {
            due.Reverse();
        }
        foreach (var (_, clipEvent) in due)
        {
            if (!IsAlive)
            {
                return;
            }
            SceneObject.SendMessage(clipEvent.Function, clipEvent.Argument, requireReceiver: true);
        }
    }

    private void Tell(AnimatorLayer layer, MachineState state, Action<StateListener, Animator, StateProgress, int> call)
    {
        if (!layer.Listeners.TryGetValue(state, out var listeners) || listeners.Length == 0)
        {
            return;
        }
        // ProgressOf reads the layer's current state, so it fits only that one. All listeners of
        // this call get the same snapshot.
        var progress = ReferenceEquals(layer.Current, state) ? ProgressOf(layer) : StateProgress.None;
        foreach (var listener in listeners)
        {
            // Caught per listener, so one that throws does not keep the others from being told.
            try
            {
                call(listener, this, progress, layer.Index);
            }
            catch (Exception exception)
            {
                ReportFailure($"state listener {listener.GetType().Name} of '{state.Name}'", exception);
            }
        }
    }

    // Back to the default states (entered at the next step) and the parameters' starting values; the listeners stay,
    // with whatever was registered on them.
    private void StartOver()
    {
        foreach (var layer in _layers)
        {
            layer.Current = null;
            layer.Time = 0f;
            // A play requested before the reset is dropped too. Exit listeners are not told.
            layer.Pending = null;
        }
        foreach (var parameter in _machine!.Parameters)
        {
            _values[parameter.Name] = parameter.Default;
        }
    }

    // Makes the layers, listeners and parameter values for the machine the first time they are needed.
    private bool Bind(string? report = null)
    {
        // Changing the machine or calling Rebind clears the flag, and the next call that binds
        // builds everything anew.
        if (_bound)
        {
            return true;
        }
        if (!EngineObject.IsLive(_machine))
        {
            if (report is not null)
            {
                EngineLog.Error($"Animator on '{Name}' has no state machine: {report}");
            }
            return false;
        }
        _values.Clear();
        foreach (var parameter in _machine.Parameters)
        {
            _values[parameter.Name] = parameter.Default;
        }
        var layers = new AnimatorLayer[_machine.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            var description = _machine.Layers[i];
            var listeners = new Dictionary<MachineState, StateListener[]>();
            foreach (var state in description.States)
            {
                // Each state gets an entry, even an empty one, because GetListeners indexes by
                // state without checking. OfType drops nulls.
                listeners[state] = state.Listeners
                    .Select(listener => StateListenerTypes.Create(listener, Name))
                    .OfType<StateListener>()
                    .ToArray();
            }
            layers[i] = new AnimatorLayer(description, i, listeners);
        }
        // Set only once all layers are complete, so an exception while making listeners leaves the
        // animator unbound and the next call tries again.
        _layers = layers;
        _bound = true;
        return true;
    }
}

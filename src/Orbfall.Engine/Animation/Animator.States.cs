/*
 * Steps each layer's state machine and reports what happens to behaviours and event listeners.
 * StepStates runs a frame in order: pending enter callbacks, then transitions, then the clearing
 * of taken triggers, then Advance, which moves time, fires events and finishes fades. Play and
 * CrossFade change a layer outside that order, and callbacks may call them in the middle of it.
 * For that reason Advance and FireEvents compare the layer's Version and stop once it has moved.
 * Parameter values are shared by the layers, while times, fades and event positions belong to each
 * LayerPlayback.
 */
namespace Orbfall.Engine;

public sealed partial class Animator
{
    // At most this many cycles' events fire in one frame, so a clip sped up absurdly cannot stall the frame.
    const int MaxEventCycles = 8;

    /// <summary>The layer's index, or -1 when the controller has none of that name.</summary>
    public int GetLayerIndex(string name)
    {
        for (int i = 0; i < playback.Length; i++)
            if (playback[i].Layer.Name == name) return i;
        return -1;
    }

    public float GetLayerWeight(int layer) => (uint)layer < (uint)playback.Length ? playback[layer].Weight : 0f;

    /// <summary>Sets how much a layer shows, clamped to 0..1 (NaN is 0). The base layer always shows fully.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer <= 0 || layer >= playback.Length) return;
        playback[layer].Weight = Maths.Clamp01(weight);
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) =>
        (uint)layer < (uint)playback.Length ? Info(playback[layer].Current, playback[layer].Time) : default;

    /// <summary>The state being faded into, or an empty info (hash 0) when the layer is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) =>
        (uint)layer < (uint)playback.Length ? Info(playback[layer].Next, playback[layer].NextTime) : default;

    public bool IsInTransition(int layer) => (uint)layer < (uint)playback.Length && playback[layer].Next is not null;

    /// <summary>
    /// Jumps to a state at once, at a normalized time; layer -1 takes the first layer that has the state. The old
    /// state's exit and the new state's enter behaviours run inside this call.
    /// </summary>
    public void Play(int stateHash, int layer = -1, float normalizedTime = 0f)
    {
        if (!FindState(stateHash, layer, out var p, out var state)) return;
        float at = float.IsFinite(normalizedTime) ? normalizedTime : 0f;
        var (old, fading) = (p.Current, p.Next);
        // While EnterPending is set the current state's enter callback has not run, so its exit is
        // skipped too and the two stay paired.
        bool entered = !p.EnterPending;
        p.EnterPending = false;
        p.Jump(state, at);
        if (entered)
        {
            if (fading is not null) Exit(p, fading, p.NextTime);
            if (old is not null) Exit(p, old, 0f);
        }
        Enter(p, state);
    }

    public void Play(string state, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(state), layer, normalizedTime);

    /// <summary>Fades from what the layer plays now into a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(int stateHash, float duration, int layer = -1)
    {
        if (!FindState(stateHash, layer, out var p, out var state)) return;
        // A fade already under way is finished at once: a layer blends two states, never three.
        if (p.Next is not null) CompleteFade(p);
        // The state being left must have had its enter callback before the fade starts, because
        // CompleteFade will later send its exit.
        StartEnterIfPending(p);
        p.BeginFade(state, duration);
        Enter(p, state);
    }

    public void CrossFade(string state, float duration, int layer = -1) => CrossFade(StringToHash(state), duration, layer);

    bool FindState(int hash, int layer, out LayerPlayback p, out AnimatorState state)
    {
        for (int i = 0; i < playback.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            if (playback[i].Layer.Find(hash) is { } s)
            {
                (p, state) = (playback[i], s);
                return true;
            }
        }
        Log.Warning($"{this}: controller {Controller.Name} has no state with hash {hash}" +
            (layer >= 0 ? $" on layer {layer}" : "") + "; nothing was played.");
        (p, state) = (null!, null!);
        return false;
    }

    void StepStates(float dt)
    {
        for (int i = 0; i < playback.Length; i++) StartEnterIfPending(playback[i]);
        // Triggers taken by one layer are still seen by the others in the same frame, then cleared together.
        Array.Clear(consumed);
        // A layer in the middle of a fade tests no transitions, so a trigger set meanwhile can
        // wait until the fade ends, unless another layer takes it.
        for (int i = 0; i < playback.Length; i++)
            if (playback[i].Next is null) TakeTransition(playback[i]);
        for (int i = 0; i < consumed.Length; i++)
            if (consumed[i]) values[i] = 0f;
        for (int i = 0; i < playback.Length; i++) Advance(playback[i], dt);
    }

    void StartEnterIfPending(LayerPlayback p)
    {
        if (!p.EnterPending) return;
        p.EnterPending = false;
        if (p.Current is { } s) Enter(p, s);
    }

    /// <summary>
    /// Any-state transitions come before the state's own, and the first one that passes wins, so
    /// list order is priority and a layer takes at most one per call.
    /// </summary>
    void TakeTransition(LayerPlayback p)
    {
        var anyState = p.Layer.AnyStateTransitions;
        for (int i = 0; i < anyState.Count; i++)
        {
            var t = anyState[i];
            if (t.Destination == p.Current && !t.CanTransitionToSelf) continue;
            if (Passes(t, p)) { Take(p, t); return; }
        }
        if (p.Current is null) return;
        var own = p.Current.Transitions;
        for (int i = 0; i < own.Count; i++)
        {
            if (Passes(own[i], p)) { Take(p, own[i]); return; }
        }
    }

    bool Passes(AnimatorTransition t, LayerPlayback p)
    {
        // Time is not wrapped at the end of a cycle, so an exit time of 0.9 holds at 0.95 and
        // still holds at 1.1.
        if (t.ExitTime is { } exit && p.Time < exit) return false;
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            int slot = t.ParameterSlots[i];
            // A condition whose parameter has no slot blocks the transition; a transition with no
            // conditions passes as soon as its exit time, if any, is reached.
            if (slot < 0 || !Holds(conditions[i], values[slot])) return false;
        }
        return true;
    }

    static bool Holds(AnimatorCondition c, float v) => c.Mode switch
    {
        ConditionMode.Greater => v > c.Threshold,
        ConditionMode.Less => v < c.Threshold,
        ConditionMode.Equals => v == c.Threshold,
        ConditionMode.NotEqual => v != c.Threshold,
        ConditionMode.True or ConditionMode.Trigger => v != 0f,
        ConditionMode.False => v == 0f,
        _ => false,
    };

    void Take(LayerPlayback p, AnimatorTransition t)
    {
        for (int i = 0; i < t.Conditions.Count; i++)
            if (t.Conditions[i].Mode == ConditionMode.Trigger) consumed[t.ParameterSlots[i]] = true;
        p.BeginFade(t.Destination, t.Duration);
        Enter(p, t.Destination);
    }

    void Advance(LayerPlayback p, float dt)
    {
        // Callbacks below can play another state, after which cur and next are stale; a changed
        // version ends this layer's step.
        int version = p.Version;
        if (p.Current is { } cur)
        {
            // Time counts cycles: at speed 1, half a second of a 2 second state adds 0.25.
            p.Time += dt * StateSpeed(cur) / cur.Length;
            // During a fade the two states split the layer's weight: at weight 0.8 and fade 0.25,
            // events carry 0.6 here and 0.2 for the next state.
            FireEvents(p, cur, ref p.EventFrom, p.Time, p.Weight * (1f - p.Fade));
            if (p.Version != version) return;
        }
        if (p.Next is { } next)
        {
            p.NextTime += dt * StateSpeed(next) / next.Length;
            // Fades run in seconds whatever the states' speed, and the absolute value lets them
            // finish when dt is negative.
            p.FadeElapsed += MathF.Abs(dt);
            FireEvents(p, next, ref p.NextEventFrom, p.NextTime, p.Weight * p.Fade);
            if (p.Version != version) return;
            if (p.FadeElapsed >= p.FadeDuration)
            {
                CompleteFade(p);
                // FinishFade itself moves the version by one, so any other difference means an
                // exit callback played something.
                if (p.Version != version + 1) return;
            }
        }
        if (p.Current is { } now) Update(p, now, p.Time);
        if (p.Next is { } into) Update(p, into, p.NextTime);
    }

    void CompleteFade(LayerPlayback p)
    {
        var (old, time) = (p.Current, p.Time);
        p.FinishFade();
        if (old is not null) Exit(p, old, time);
    }

    float StateSpeed(AnimatorState s) => s.Speed * (s.SpeedSlot >= 0 ? values[s.SpeedSlot] : 1f);

    void FireEvents(LayerPlayback p, AnimatorState s, ref float from, float to, float weight)
    {
        if (s.Motion is not { Events.Count: > 0 } motion || to <= from)
        {
            // When time stands still or runs back, the mark stays at the furthest point: going
            // from 0.5 to 0.3 leaves 0.5, so events already passed do not fire again on the way
            // forward.
            from = MathF.Max(from, to);
            return;
        }
        float start = from;
        // Stored before listeners run, because from refers to a field of the layer and a later
        // write could overwrite the position of a state a listener has just started.
        from = to;
        if (!s.Loop)
        {
            if (start >= 1f) return;
            to = MathF.Min(to, 1f);
        }
        int version = p.Version;
        // From 0.9 to 2.3 the cycles are 0 to 2, so a mark at 0.25 is tried at 0.25, 1.25 and
        // 2.25, and the last two fire.
        int firstCycle = (int)MathF.Floor(start);
        int lastCycle = Math.Min((int)MathF.Floor(to), firstCycle + MaxEventCycles);
        for (int cycle = firstCycle; cycle <= lastCycle; cycle++)
        {
            for (int i = 0; i < motion.Events.Count; i++)
            {
                var mark = motion.Events[i];
                float at = cycle + mark.Time;
                // The start is left out and the end included, so a mark exactly on the boundary
                // between two frames fires in one of them, not both.
                if (at <= start || at > to) continue;
                Raise(new AnimationEvent(mark.Name, mark.Hash, s.Hash, p.Layer.Index, weight));
                // A listener that played another state ends this state's events for the frame.
                if (p.Version != version) return;
            }
        }
    }

    void Raise(AnimationEvent e)
    {
        for (int i = 0; i < eventListeners.Count; i++)
        {
            var l = eventListeners[i];
            if (l is Component c && !c.IsActiveAndEnabled) continue;
            try
            {
                l.OnAnimationEvent(this, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{this} (animation event {e.Name})");
            }
        }
    }

    AnimatorStateInfo Info(AnimatorState? s, float time) => s is null
        ? default
        : new AnimatorStateInfo(s.Name, s.Hash, time, s.Length, StateSpeed(s), s.Loop);

    /// <summary>
    /// After BeginFade the entered state is Next and reports NextTime; after a Jump it is Current
    /// and reports Time.
    /// </summary>
    void Enter(LayerPlayback p, AnimatorState s) => Notify(p, s, s == p.Next ? p.NextTime : p.Time, StateCallback.Enter);

    void Update(LayerPlayback p, AnimatorState s, float time) => Notify(p, s, time, StateCallback.Update);

    void Exit(LayerPlayback p, AnimatorState s, float time) => Notify(p, s, time, StateCallback.Exit);

    void Notify(LayerPlayback p, AnimatorState s, float time, StateCallback which)
    {
        var info = Info(s, time);
        var behaviours = s.Behaviours;
        int layer = p.Layer.Index;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            // Exceptions are caught per behaviour, so one that fails does not stop the others or
            // the state change.
            try
            {
                switch (which)
                {
                    case StateCallback.Enter: b.OnStateEnter(this, info, layer); break;
                    case StateCallback.Update: b.OnStateUpdate(this, info, layer); break;
                    default: b.OnStateExit(this, info, layer); break;
                }
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{this} ({which} of state {s.Name})");
            }
        }
    }
}

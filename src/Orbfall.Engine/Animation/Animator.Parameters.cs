namespace Orbfall.Engine;

public sealed partial class Animator
{
    // Setters of an unknown name or of the wrong kind change nothing: bodies share game code but not controllers.

    public void SetFloat(int id, float value) => Set(id, AnimatorParameterType.Float, float.IsFinite(value) ? value : 0f);

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    /// <summary>Moves a float towards <paramref name="value"/>, reaching it in about <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(int id, float value, float dampTime, float deltaTime)
    {
        int slot = Slot(id, AnimatorParameterType.Float);
        if (slot < 0 || !float.IsFinite(value)) return;
        values[slot] = Maths.SmoothDamp(values[slot], value, ref velocities[slot], dampTime, deltaTime);
    }

    public float GetFloat(int id) => Get(id, AnimatorParameterType.Float);

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public void SetInteger(int id, int value) => Set(id, AnimatorParameterType.Int, value);

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);

    public int GetInteger(int id) => (int)Get(id, AnimatorParameterType.Int);

    public int GetInteger(string name) => GetInteger(StringToHash(name));

    public void SetBool(int id, bool value) => Set(id, AnimatorParameterType.Bool, value ? 1f : 0f);

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public bool GetBool(int id) => Get(id, AnimatorParameterType.Bool) != 0f;

    public bool GetBool(string name) => GetBool(StringToHash(name));

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 1f);

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void ResetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 0f);

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    /// <summary>Whether a trigger is set and not yet taken.</summary>
    public bool GetTrigger(int id) => Get(id, AnimatorParameterType.Trigger) != 0f;

    /// <summary>Raw value of a parameter slot, read by motions that blend by a parameter.</summary>
    internal float ValueAt(int slot) => slot >= 0 ? values[slot] : 0f;

    void Set(int id, AnimatorParameterType type, float value)
    {
        int slot = Slot(id, type);
        if (slot >= 0) values[slot] = value;
    }

    float Get(int id, AnimatorParameterType type)
    {
        int slot = Slot(id, type);
        return slot >= 0 ? values[slot] : 0f;
    }

    int Slot(int id, AnimatorParameterType type)
    {
        int slot = Controller.SlotOf(id);
        return slot >= 0 && Controller.Parameters[slot].Type == type ? slot : -1;
    }
}

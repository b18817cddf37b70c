namespace Orbfall.Game;

/// <summary>
/// The one per-frame dispatcher for numerous, short-lived components: they register while enabled and are
/// stepped here in a fixed order of kinds instead of taking an update callback each.
/// </summary>
public sealed partial class UpdateManager : Component
{
    static UpdateManager? instance;

    public readonly List<Actor> actors = [];
    public readonly List<Bullet> bullets = [];
    public readonly List<ObjectLifetime> objectLifetimes = [];
    public readonly List<HitEffect> hitEffects = [];
    public readonly List<ShellLifetime> shellLifetimes = [];
    public readonly List<HealthSliderHover> healthSliderHovers = [];
    public CameraPositionController? cameraPositionController;
    public DamageVisualizer? damageVisualizer;
    public readonly List<FloatingDamageNumber> floatingDamageNumbers = [];

    // The pass reads these, refreshed after every add and removal, never the lists' sizes.
    public int actorsCount, bulletsCount, objectLifetimesCount, hitEffectsCount, shellLifetimesCount;
    public int healthSliderHoverCount, floatingDamageNumbersCount;

    static UpdateManager() => Runtime.OnReset(static () => instance = null);

    /// <summary>The dispatcher, made on first use and kept for the whole run.</summary>
    public static UpdateManager Instance =>
        Component.IsAlive(instance) ? instance : Singleton.FindOrMake<UpdateManager>(true, m => instance = m);

    static UpdateManager? Live => Component.IsAlive(instance) ? instance : null;

    protected override void OnCreate()
    {
        if (Live is null) instance = this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    protected override void OnUpdate()
    {
        Run(actors, ref actorsCount);
        Run(bullets, ref bulletsCount);
        Run(objectLifetimes, ref objectLifetimesCount);
        Run(hitEffects, ref hitEffectsCount);
        Run(shellLifetimes, ref shellLifetimesCount);
        Run(healthSliderHovers, ref healthSliderHoverCount);
        Run(floatingDamageNumbers, ref floatingDamageNumbersCount);
        if (Component.IsAlive(cameraPositionController)) Step(cameraPositionController);
        if (Component.IsAlive(damageVisualizer)) Step(damageVisualizer);
    }

    // The count is a reference to the cached field, so it is read again after every step. A client that leaves
    // during its step shifts the next one into its index, and that one waits until the next frame.
    static void Run<T>(List<T> list, ref int count) where T : IManagedUpdate
    {
        for (int i = 0; i < count; i++) Step(list[i]);
    }

    static void Step(IManagedUpdate client)
    {
        try
        {
            client.ManagedUpdate();
        }
        catch (Exception e)
        {
            Log.Exception(e, client.ToString());
        }
    }
}

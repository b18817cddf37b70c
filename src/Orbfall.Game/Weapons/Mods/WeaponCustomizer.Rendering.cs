namespace Orbfall.Game;

public partial class WeaponCustomizer
{
    /// <summary>
    /// Merges the fitted attachments into the body so the weapon draws as one mesh; once, never in the menu. The merge
    /// is all or nothing: when a piece cannot be merged every piece keeps drawing by itself.
    /// </summary>
    public void BakeWeaponMesh()
    {
        if (demoMode || meshBaked || budyRenderer is null) return;
        meshesList.Clear();
        foreach (var piece in (ReadOnlySpan<Entity?>)[barrelAttachment, laserSight, targetingSystem])
            if (Entity.IsAlive(piece)) meshesList.Add(piece);
        if (meshesList.Count == 0) return;
        meshBaked = MeshMerger.TryMerge(budyRenderer, meshesList);
    }

    /// <summary>Shows or hides the weapon's parts; in the menu the whole model is switched instead.</summary>
    public void SetRenderingState(Shooter.WeaponRenderState state)
    {
        FindComponents();
        if (demoMode)
        {
            bool show = state == Shooter.WeaponRenderState.ShowAll;
            if (Entity.ActiveSelf != show) Entity.SetActive(show);
            return;
        }
        bool bodyOn = state == Shooter.WeaponRenderState.ShowAll;
        bool laserOn = state is Shooter.WeaponRenderState.ShowAll or Shooter.WeaponRenderState.HideMesh;
        body?.SetActive(bodyOn);
        shadow?.SetActive(bodyOn);
        laserSight?.SetActive(laserOn);
    }
}

namespace Orbfall.Game;

public sealed partial class CharacterCustomizer
{
    /// <summary>Shows one material on the body and its weapons (invisibility); the heads keep theirs.</summary>
    public void ChangeMaterials(Material material, bool forceDisableShadows)
    {
        FindComponents();
        foreach (var r in renderingObjectsBody) r.ShowMaterial(material, forceDisableShadows);
    }

    /// <summary>Back to the look last chosen, with the shadows each renderer had when wrapped.</summary>
    public void ResetMaterials()
    {
        FindComponents();
        foreach (var r in renderingObjectsBody) r.ResetMaterial();
    }

    /// <summary>Shows or hides the body and its head, for the local player's first-person zoom.</summary>
    public void EnableBodyRenderers(bool enable)
    {
        foreach (var r in renderers)
            if (Component.IsAlive(r)) r.Enabled = enable;
        if (Entity.IsAlive(activeHead)) activeHead.SetActive(enable);
    }

    /// <summary>Paints a wreck directly with the living actor's materials.</summary>
    public void ChangeMaterialsSimple(Material? materialBody, Material? materialHead)
    {
        if (materialBody is not null)
            foreach (var r in renderers)
                if (Component.IsAlive(r)) r.SharedMaterial = materialBody;
        if (materialHead is null) return;
        foreach (var head in customHeads)
            if (Entity.IsAlive(head))
                foreach (var r in head.GetAllInChildren<Renderer>(true)) r.SharedMaterial = materialHead;
    }
}

/*
 * Chooses, culls and draws the mesh surfaces of one camera, with the sun's shadow map as a
 * separate pass. CollectSurfaces must run first: it fills the solid and glass lists and aims the
 * level-of-detail picker that DrawShadowMap also relies on. DrawSolid and DrawGlass then read
 * those lists, set uniforms through SetMaterial on the currently chosen surface program, and end
 * in DrawInstances. DrawShadowMap leaves cullViewProjection at the sun's view, so the caller must
 * set it to the camera's before the surfaces are drawn.
 */
using Raylib_cs;
using Material = Orbfall.Engine.Material;
using Mesh = Orbfall.Engine.Mesh;

namespace Orbfall.Desktop.Rendering;

public sealed unsafe partial class WorldRenderer
{
    static readonly GlassOrder BackToFront = new();

    /// <summary>Sorts what the camera sees into solid batches and glass to be drawn back to front.</summary>
    void CollectSurfaces(Camera cam, Matrix4x4 view, int heightPixels)
    {
        lods.Aim(cam.Entity.Position, cam.FieldOfView, heightPixels);
        solid.Clear();
        glass.Clear();
        ClearBlobs();
        // Blob shadows stand in below level 2, where the caller draws no shadow map.
        bool blobs = Quality.Level < 2;
        var frustum = Frustum.FromMatrix(cam.ViewProjection);
        var all = GraphicsWorld.MeshRenderers;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            var material = r.SharedMaterial;
            if (r.Mesh is null || material is null || !cam.DrawsLayer(r.Entity.Layer)) continue;
            if (!frustum.Intersects(r.WorldBounds)) continue;
            // Glass is kept one by one with its view depth, because batching by mesh would lose
            // the sorted order. It skips the level picker and is drawn with its own mesh.
            if (material.IsTransparent) glass.Add((Vector3.Transform(r.WorldBounds.Center, view).Z, r));
            else if (lods.Pick(meshes.Canonical(r.Mesh), r.WorldBounds) is { } shown)
            {
                solid.Add(shown, material, GlSpace.ToGl(r.Entity.LocalToWorld), frame);
                if (blobs) CollectBlob(r);
            }
        }
        glass.Sort(BackToFront);
    }

    void DrawShadowMap(Camera cam, Light sun)
    {
        shadow ??= new ShadowMap();
        // The centre sits 0.35 * 90 = 31.5 m ahead. With an overhead sun and a level view, the box
        // reaches about 76.5 m forward and 13.5 m behind.
        var focus = cam.Entity.Position + cam.Entity.Forward * (ShadowMap.Span * 0.35f);
        shadow.Aim(focus, sun.Direction);
        casters.Clear();
        // The culling test wants clip depth 0..1, unlike the map's own projection.
        cullViewProjection = shadow.View * Matrix4x4.CreateOrthographicLeftHanded(ShadowMap.Span, ShadowMap.Span, 0f, 220f);
        var box = Frustum.FromMatrix(cullViewProjection);
        // Walks every renderer again instead of reusing the solid list, since something outside
        // the camera's view can still throw a shadow into it.
        var all = GraphicsWorld.MeshRenderers;
        for (int i = 0; i < all.Count; i++)
        {
            var r = all[i];
            var material = r.SharedMaterial;
            if (!r.CastShadows || r.Mesh is null || material is null || material.IsTransparent || !cam.DrawsLayer(r.Entity.Layer)) continue;
            if (!box.Intersects(r.WorldBounds)) continue;
            // The camera's levels serve the map too: a far body's shadow is as small on screen as the body.
            if (lods.Pick(meshes.Canonical(r.Mesh), r.WorldBounds) is not { } shown) continue;
            casters.Add(shown, material, GlSpace.ToGl(r.Entity.LocalToWorld), frame);
        }
        shadow.Begin();
        // This camera only opens 3D mode; the two lines after it replace its matrices with the
        // sun's, so they must stay after this call.
        Raylib.BeginMode3D(new Camera3D { Position = Vector3.Zero, Target = Vectors.Forward, Up = Vectors.Up, FovY = 60f });
        Rlgl.SetMatrixProjection(GlSpace.ToGl(shadow.Projection));
        Rlgl.SetMatrixModelView(GlSpace.ToGl(shadow.View));
        // Back faces in the map keep lit fronts off their own shadow.
        Rlgl.SetCullFace(0);
        foreach (var b in casters.Filled) DrawInstances(b.Mesh, depthMaterial, b.Transforms, b.Count);
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        ShadowMap.End();
    }

    void DrawSolid()
    {
        foreach (var b in solid.Filled)
        {
            SetMaterial(b.Material, receiveShadows: true);
            DrawInstances(b.Mesh, surfaceMaterial, b.Transforms, b.Count);
        }
    }

    void DrawGlass()
    {
        if (glass.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        // Glass is still tested against solid depth but writes none, so a pane cannot hide what is
        // drawn after it.
        Rlgl.DisableDepthMask();
        Span<Matrix4x4> one = stackalloc Matrix4x4[1];
        foreach (var (_, r) in glass)
        {
            var m = r.SharedMaterial!;
            Rlgl.SetBlendMode(m.Shading == Shading.Additive ? BlendMode.Additive : BlendMode.Alpha);
            SetMaterial(m, r.ReceiveShadows);
            one[0] = GlSpace.ToGl(r.Entity.LocalToWorld);
            fixed (Matrix4x4* p = one) DrawInstances(r.Mesh!, surfaceMaterial, p, 1);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    void SetMaterial(Material m, bool receiveShadows)
    {
        var c = m.Color;
        surface.Set("baseColor", new Vector4(c.R, c.G, c.B, c.A));
        surface.Set("emission", m.Emission);
        bool lit = m.Shading is Shading.Lit or Shading.Transparent;
        surface.Set("lit", lit ? 1f : 0f);
        // A gloss of 0.3 gives an exponent of 6 + 0.09 * 250 = 28.5 and a specular strength of
        // 0.26; the clamp keeps them within 6..256 and 0.08..0.68.
        float gloss = Maths.Clamp01(m.GetFloat("Gloss", 0.3f));
        // Gloss 0..1 maps to a highlight exponent from broad to pin-sharp, and brighter as it tightens.
        surface.Set("gloss", 6f + gloss * gloss * 250f);
        surface.Set("specular", 0.08f + gloss * 0.6f);
        surface.Set("rim", m.GetFloat("Rim", 0.35f));
        surface.Set("receiveShadow", receiveShadows ? 1f : 0f);
        surface.Set("opaque", m.IsTransparent ? 0f : 1f);
        // Written for each material, with white for none, or the previous material's texture would
        // stay bound.
        surfaceMaterial.Maps[(int)MaterialMapIndex.Diffuse].Texture = m.MainTexture is null ? white : textures.Get(m.MainTexture);
    }

    void DrawInstances(Mesh mesh, Raylib_cs.Material material, Matrix4x4[] transforms, int count)
    {
        fixed (Matrix4x4* p = transforms) DrawInstances(mesh, material, p, count);
    }

    void DrawInstances(Mesh mesh, Raylib_cs.Material material, Matrix4x4* transforms, int count)
    {
        var pieces = meshes.Get(mesh, out var tiles);
        // A tiled mesh drawn once leaves out the tiles outside the pass's view, tested in the mesh's own space.
        bool cull = tiles is not null && count == 1;
        // Transposing returns the transform to row-vector form, and mesh-to-world times
        // world-to-clip yields planes in mesh space, so tile bounds need no transform. With
        // several instances one test could not speak for them all, so every piece is drawn.
        var local = cull ? Frustum.FromMatrix(Matrix4x4.Transpose(transforms[0]) * cullViewProjection) : default;
        for (int i = 0; i < pieces.Length; i++)
        {
            // Tiles run parallel to pieces: tiles[i] bounds pieces[i].
            if (cull && !local.Intersects(tiles![i])) continue;
            Raylib.DrawMeshInstanced(pieces[i], material, transforms, count);
            DrawCalls++;
            // The cast makes the multiplication 64-bit, so large instance counts cannot overflow
            // an int.
            Vertices += (long)pieces[i].VertexCount * count;
        }
    }

    sealed class GlassOrder : IComparer<(float Distance, MeshRenderer Renderer)>
    {
        /// <summary>
        /// Operands are swapped for descending order: comparing depths 5 and 12 gives a positive
        /// result, so 12 is drawn first.
        /// </summary>
        public int Compare((float Distance, MeshRenderer Renderer) a, (float Distance, MeshRenderer Renderer) b) =>
            b.Distance.CompareTo(a.Distance);
    }
}

/*
 * Puts the moving casters into the close shadow map at each update. DrawMovers first copies the
 * kept scenery back over the pixels stained last time, then walks the visuals: AddMover queues a
 * mesh, has AddBlob add an oval to the sprite batch, or skips the model. The slid boxes it returns
 * become the next stained area, so a box that is too small would leave old shadow behind.
 */
namespace Cogshift.Desktop.Rendering;

/// <summary>The shadows of what moves: true shapes close by, and blobs farther off.</summary>
internal sealed partial class ShadowPass
{
    private const float FullShapeReach = 7f;
    private const float SmallestBlob = 0.45f;
    private const float LargestBlob = 5f;
    private const float BlobHeight = 0.22f;
    private const int BlobSides = 10;

    private void DrawMovers(List<Visual> visuals, in View view)
    {
        // Must run before the stain is replaced below. After DrawClose it is the whole map, so
        // this also brings fresh scenery into the atlas.
        if (!stained.IsEmpty)
        {
            closeScenery.CopyTo(atlas, stained, close.Left);
        }

        var slide = ShadowMap.Slide(view.Air.ToSun);
        var covered = Bounds.Empty;
        foreach (var visual in visuals)
        {
            if (visual is ModelRenderer model and not MeshRenderer { Static: true } && Casts(model) && view.Includes(model))
            {
                covered = covered.Including(AddMover(model, view, slide));
            }
        }

        stained = covered.IsEmpty ? default : close.PixelsOf(covered);
        atlas.Begin(close.Left, close.Side);
        gpu.Use(blend: false, depthTest: true, depthWrite: true);
        sprites.Flush(slide * close.Projection, null);
        queue.DrawDepth(close, view.Air.ToSun);
    }

    /// <returns>The slid box that holds its shadow, if it was given one.</returns>
    private Bounds AddMover(ModelRenderer model, in View view, in Matrix4x4 slide)
    {
        var bounds = model.Bounds;
        if (bounds.IsEmpty || !close.Patch.Overlaps(bounds.Transformed(slide)))
        {
            return Bounds.Empty;
        }

        var distance = bounds.DistanceTo(view.Eye);
        // Follows the sun's ray down from the centre to height 0 or below: centre 2 and top 3 end
        // at -1. Testing a box round both keeps a model that is out of sight while its shadow is
        // in view.
        var landing = bounds.Center - view.Air.ToSun * MathF.Max(bounds.Max.Y, bounds.Size.Y) / view.Air.ToSun.Y;
        if (distance * view.DetailScale > model.DrawDistance
            || !view.Frustum.Touches(bounds.Including(landing).Grown(bounds.Radius / 2f)))
        {
            return Bounds.Empty;
        }

        if (distance < view.Quality.TrueShadowReach || bounds.Radius > LargestBlob || bounds.Min.Y > view.Eye.Y)
        {
            queue.Add(model, distance * view.DetailScale > FullShapeReach ? model.FarMesh ?? model.Mesh : model.Mesh, 0f);
            return bounds.Transformed(slide);
        }

        return bounds.Radius > SmallestBlob ? AddBlob(model, bounds).Transformed(slide) : Bounds.Empty;
    }

    /// <summary>Adds a level oval near a model's foot, turned with it, and gives the box round that.</summary>
    private Bounds AddBlob(ModelRenderer model, in Bounds bounds)
    {
        // A mesh is measured along its own axes, as the oval turns with it; other models get a
        // circle.
        var radii = model is MeshRenderer
            ? model.Mesh.Bounds.Size * model.Transform.Scale * 0.58f
            : new Vector3((bounds.Size.X + bounds.Size.Z) * 0.24f);
        var place = new Placement(bounds.Center with { Y = bounds.Min.Y + BlobHeight }, model.Transform.Forward.Yaw);
        // A fan from rim point 0, so ten points take eight triangles.
        for (var side = 1; side < BlobSides - 1; side++)
        {
            sprites.Add(Rim(0), Rim(side), Rim(side + 1));
        }

        return new Bounds(place.Position, place.Position).Grown(radii.Flat.Length());

        SpriteVertex Rim(int side) => new(place.ToWorld(Vector3.FromYaw(side * 360f / BlobSides) * radii), default, 0);
    }
}

namespace Boxwick.Engine.Shapes;

/// <summary>Puts shapes and models into a scene.</summary>
public static class Modelling
{
    /// <summary>A new child that shows the model. The model's origin is what it turns about.</summary>
    public static Entity NewChild(this Entity parent, string name, Model model, Vector3 localPosition = default)
    {
        var child = parent.NewChild(name, localPosition);
        child.Show(model);
        return child;
    }

    public static Entity NewChild(this Entity parent, string name, Material material, Shape shape, Vector3 localPosition = default) =>
        parent.NewChild(name, new Model { { material, shape } }, localPosition);

    public static MeshVisual Show(this Entity entity, Model model) =>
        entity.Add(new MeshVisual { Mesh = model.ToMesh(), SharedMaterials = model.Materials });

    /// <summary>Adds a collider round the entity's own mesh or, if it has none, round those below it, grown by a margin.</summary>
    public static HitBox AddHitBox(this Entity entity, float margin = 0)
    {
        var bounds = MeshBounds(entity) ?? throw new InvalidOperationException($"{entity} has no mesh to put a hit box round.");
        return entity.Add(HitBox.Of(Bounds.Around(bounds.Centre, bounds.Size + new Vector3(2 * margin))));
    }

    private static Bounds? MeshBounds(Entity entity)
    {
        if (entity.Get<MeshVisual>() is { } visual)
            return visual.LocalBounds;
        Bounds? all = null;
        foreach (var child in entity.Children)
        {
            var pose = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            pose.Translation = child.LocalPosition;
            if (MeshBounds(child)?.Transformed(pose) is { } bounds)
                all = all?.Including(bounds) ?? bounds;
        }

        return all;
    }
}

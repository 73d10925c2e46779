using Boxwick.Scenes.Level1_3D;

namespace Boxwick.Scenes.Level2_3D.Room;

/// <summary>
/// The three carved panels that are doors: each is hinged on its left edge ("door", which turns about y) over a compartment
/// lined in cloth ("compartment", the middle of its back wall).
/// </summary>
internal static class CarvedDoors
{
    public const float Depth = 0.14f;

    public static void Fit(Workshop workshop)
    {
        var carvings = Sheet.Load("cabinet/carvings");
        var knuckle = Shape.Cylinder(0.005f, 0.05f).Row(2, 0, Mounts.CarvingHeight - 0.08f, 0);
        foreach (var bay in Mounts.Compartments)
        {
            var module = workshop[bay];
            module.Recess("compartment", 0, 0, bay.Width - 0.024f, bay.Height - 0.024f, Depth, Materials.Wine);
            var door = module.Entity.NewChild("door", new Vector3(-bay.Width / 2, 0, 0));
            door.NewChild("panel", new Model()
                .Add(CabinetBody.CarvedPanel(carvings, bay.Name), shape => shape.At(bay.Width / 2, 0, 0))
                .Add(Materials.Brass, knuckle.At(-0.004f, 0, -0.008f), Shape.Lathe("M0 0H.009Q.011 .012 0 .016").Facing().At(bay.Width - 0.03f, 0, -0.016f)));
        }
    }
}

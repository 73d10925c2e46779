namespace Boxwick.Scenes.Level1_3D.Room;

/// <summary>The room's light: a warm key with shadows, the moon from the other side, and a glow that goes with the player.</summary>
internal sealed class Lamps
{
    public static readonly Color Warm = new(1, 0.86f, 0.68f);
    public static readonly Color Cold = new(0.58f, 0.72f, 1);

    public Lamps(Rig3D rig, Entity room)
    {
        rig.Atmosphere.FogDensity = 0.05f;
        var key = room.NewChild("Key light", new Vector3(-2.1f, 1.9f, -1.5f));
        key.LookAt(new Vector3(0, -0.3f, 0));
        Key = key.Add(new Light { Kind = LightKind.Spot, Color = Warm, Intensity = 1.7f, Range = 10, SpotAngle = 80, CastsShadows = true });

        var moon = room.NewChild("Moon");
        moon.LocalEuler = new Vector3(25, -125, 0);
        moon.Add(new Light { Kind = LightKind.Directional, Color = Cold, Intensity = 0.3f });

        // Two of the cabinet's faces are turned from the key light, and have to be read all the same.
        var lantern = rig.Camera.Entity.NewChild("Lantern", new Vector3(-0.25f, 0.35f, -0.5f));
        lantern.Add(new Light { Kind = LightKind.Point, Color = Warm, Intensity = 0.75f, Range = 4.2f });
    }

    public Light Key { get; }
}

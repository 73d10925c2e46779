using Boxwick.Game.Levels.Level2_3D.Pump;

namespace Boxwick.Scenes.Level2_3D.Pump;

/// <summary>The pump's blood tank: a glass cylinder in brass bands, built about its middle, the blood in it a liquid that sways.</summary>
internal static class BloodTank
{
    public const float Radius = 0.042f;
    public const float Height = 0.15f;

    public static SetFillAmount Build(Entity parent, Vector3 at)
    {
        var tank = parent.NewChild("blood-tank", new Model
        {
            { Materials.Brass, Shape.Cylinder(Radius + 0.008f, 0.016f).At(0, Height / 2 + 0.008f, 0), Shape.Cylinder(Radius + 0.008f, 0.016f).At(0, -Height / 2 - 0.008f, 0) },
            { Materials.Brass, Shape.Cylinder(0.004f, Height).At(Radius + 0.004f, 0, 0).AroundY(4) },
            { Materials.Glass, Shape.Cylinder(Radius, Height) },
        }, at);
        // The fill values between full and empty span the tank's height about its middle.
        var blood = tank.NewChild("blood", Materials.LiquidBlood(Height / (SetFillAmount.Empty - SetFillAmount.Full)), Shape.Cylinder(Radius - 0.003f, Height - 0.004f));
        var wobble = blood.Add(new Wobble());
        return blood.Add(new SetFillAmount { wobbleFX = wobble });
    }
}

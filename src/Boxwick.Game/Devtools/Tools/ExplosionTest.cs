namespace Boxwick.Game.Devtools.Tools;

/// <summary>The C key blows a list of bodies apart, from this entity's place.</summary>
public sealed class ExplosionTest : Component
{
    public const float Force = 100;
    public const float Radius = 50;

    public List<Body> bodiesToMove = [];

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.C))
            return;
        foreach (var body in bodiesToMove)
        {
            body.IsHeld = false;
            body.Blast(Force, Entity.Position, Radius);
        }
    }
}

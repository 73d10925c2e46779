namespace Boxwick.Game.Levels.Level2_3D.SceneWired;

/// <summary>Pairs a place on the wall with one of its cracks, for the scene's own wiring.</summary>
public sealed class CrackTrigger : Component
{
    public required EndCracks endCracks;
    public int myIndex;
}

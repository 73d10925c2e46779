namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>Small preparations that the builders of the coffin area share.</summary>
internal static class Staging
{
    // The drawings stand a few units before the camera, and the next view is 20 away.
    private const float HeardFully = 8;
    private const float HeardAtAll = 13;

    public static SoundSource HeardOnlyHere(this SoundSource source)
    {
        (source.FullVolumeRange, source.Range) = (HeardFully, HeardAtAll);
        return source;
    }

    /// <summary>Adds a puzzle, and a sound source for it, to a view.</summary>
    public static T AddPuzzle<T>(this View2D view, string name, T puzzle) where T : PuzzleBase
    {
        var entity = view.Entity.NewChild(name);
        entity.Add(new SoundSource());
        puzzle.Id = name;
        return entity.Add(puzzle);
    }

    /// <summary>Its picture, switched off until a puzzle shows it.</summary>
    public static SpriteVisual Unseen(this Piece piece) => piece.Visual.Off();

    public static T Off<T>(this T component) where T : Component
    {
        component.Enabled = false;
        return component;
    }

    /// <summary>Keeps a press on the piece from also taking a way that lies behind it.</summary>
    public static Piece ShieldingWays(this Piece piece)
    {
        var shield = piece.Entity.NewChild("shield");
        shield.Layer = CameraRaycast.NavigationLayer;
        shield.Add(HitBox.Of(piece.Area));
        return piece;
    }

    /// <summary>Puts one of the area's shared drawings on a mark.</summary>
    public static Piece SetOut(this Piece mark, string part, float scale)
    {
        var piece = CoffinArea.Parts.Place(part, mark);
        (piece.Entity.LocalPosition, piece.Entity.LocalScale) = (Vector3.Zero, new Vector3(scale, scale, 1));
        return piece;
    }
}

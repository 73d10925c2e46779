namespace Boxwick.Game.Levels.Level2_2D;

/// <summary>The cellar's pipes, each a clip of something running through it.</summary>
public static class Pipes
{
    /// <summary>Plays the clip once; at its end it goes back to its first frame and waits to be played again.</summary>
    public static void RunThrough(this FlipBook pipe)
    {
        pipe.Stopped -= SetToFirstFrame;
        pipe.Stopped += SetToFirstFrame;
        pipe.Enabled = true;
    }

    private static void SetToFirstFrame(FlipBook pipe)
    {
        pipe.Rewind();
        pipe.Enabled = false;
    }
}

namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>The last words of what is left once the cube has been taken.</summary>
public sealed class CorruptedSoulEndPuzzle : SpeakingFigure
{
    public required Term placeCubeString, findMeString, dotdotdotString;
    public required SoundClip voiceOver1, voiceOver2;

    protected override (Term Words, SoundClip? Voice)[] Lines =>
        [(placeCubeString, voiceOver1), (findMeString, voiceOver2), (dotdotdotString, null)];
}

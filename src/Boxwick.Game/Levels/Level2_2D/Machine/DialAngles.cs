namespace Boxwick.Game.Levels.Level2_2D.Machine;

/// <summary>
/// Where each pull of the lever winds the machine's black, white and red dials, in degrees about z, for the bee and for the butterfly.
/// The whole turns in them are the spin; what the Past reads is the angle modulo 360.
/// </summary>
public static class DialAngles
{
    private static readonly float[][] Bee =
    [
        [810, 900, 810],
        [1350, 1470, 1350],
        [1290, 1380, 1320],
        [1260, 1320, 1380],
        [1230, 1350, 1290],
    ];

    private static readonly float[][] Butterfly =
    [
        [1110, 990, 870],
        [960, 690, 720],
        [870, 720, 960],
        [810, 930, 810],
        [1020, 1110, 1110],
    ];

    /// <summary>Black, white and red after the pull that completes <paramref name="stage"/>.</summary>
    public static float[] Of(MachineStage stage, int token) => (token == GameTokenManager.Butterfly ? Butterfly : Bee)[(int)stage];
}

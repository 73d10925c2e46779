namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// A light on each side whose colour follows the device's clock, changing every ten seconds of each minute, so that two players
/// whose clocks agree see the same colour at once. Player 1 is led to it by a short sequence, player 2 by three buttons in order.
/// </summary>
public sealed class EndPuzzle : Component
{
    private const float Tick = 0.1f;

    public required MeshVisual player1Img;
    public required MeshVisual player2Img;
    public required Entity player1hint;
    public required Entity player1light;
    public required Entity playertext;
    public required Entity player2light;
    public int lastButton = -1;
    public List<ButtonInteractable> buttons = [];

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>The bands are 0 to 10, 11 to 20 and so on: the first holds eleven seconds and the last nine.</summary>
    public static Color ColorAt(int seconds) => seconds switch
    {
        <= 10 => Red,
        <= 20 => Blue,
        <= 30 => Green,
        <= 40 => Yellow,
        <= 50 => Cyan,
        _ => Magenta,
    };

    public static Color GetColorBasedOnTime() => ColorAt(Clock.LocalTimeOfDay.Seconds);

    public void SetButton(int buttonIndex)
    {
        switch (buttonIndex)
        {
            case 1:
                lastButton = 1;
                Light(1);
                break;
            case 0 when lastButton == 1:
                lastButton = 0;
                Light(0);
                break;
            case 2 when lastButton == 0:
                Light(2);
                player2light.Active = true;
                Run(SyncSequencePlayer2());
                break;
        }
    }

    public void ShowLastHint() => Run(SyncSequencePlayer1());

    public IEnumerable<Wait> SyncSequencePlayer1()
    {
        player1hint.Active = true;
        yield return Wait.Seconds(2);
        playertext.Active = true;
        yield return Wait.Seconds(2);
        player1light.Active = true;
        while (true)
        {
            Paint(player1Img, GetColorBasedOnTime());
            yield return Wait.Seconds(Tick);
        }
    }

    public IEnumerable<Wait> SyncSequencePlayer2()
    {
        while (true)
        {
            Paint(player2Img, GetColorBasedOnTime());
            yield return Wait.Seconds(Tick);
        }
    }

    /// <summary>The colour a light shows now.</summary>
    public static Color ShownBy(MeshVisual light) => light.Material.Emission;

    private static void Paint(MeshVisual light, Color color)
    {
        light.Material.Emission = color * 1.6f;
        light.Material.Color = (color * 0.5f).WithAlpha(1);
        light.Material.EmissionOn = true;
    }

    private void Light(int index)
    {
        if (index < buttons.Count && buttons[index].Entity.Get<MeshVisual>() is { } cap)
            cap.Material.Color = Green;
    }
}

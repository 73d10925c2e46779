using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Coffin;

// The Vorrow's rounds: stove, dining table, coffin, and the stove again. The saved step is the furthest place that it has reached,
// never less: each place leaves a clue that the partner needs until the end, and a game continued after a lap finds it waiting at
// the coffin with every clue of the lap still shown.
public sealed partial class TobrelCoinPuzzle
{
    /// <summary>The entity names by which its three buttons are told apart.</summary>
    public const string HeaterName = "Image 0", TableName = "Image 22", CoffinName = "Image 2";

    /// <summary>The animation in which it leaves the stove, sinking by <see cref="HeaterSink"/>.</summary>
    public const string HeaterState = "StangAnim";
    public const float HeaterSink = 2.8f;

    private const float HeldPose = 0.01f;
    private const float FadedDial = 0.3f;

    /// <summary>At the stove. The first child of entry 0 is the button.</summary>
    public required List<Entity> vorrow1;

    /// <summary>At the table: the figure, then the prints it leaves on the mirror.</summary>
    public required List<Entity> vorrow2;

    /// <summary>At the coffin: the scorched dial with the way to it, what goes as the Vorrow ducks, and the figure.</summary>
    public required List<Entity> vorrow3;
    public required ButtonInteractable vorrowHeater, vorrowTable, vorrowCoffin;

    /// <summary>The ways that close when it comes to the table.</summary>
    public List<ChangeCameraView2D> viewsCS = [];

    /// <summary>Coming here while it waits at the coffin arms the clock.</summary>
    public required Camera2DView lastView;

    private int talkCount;

    private ButtonInteractable HeaterButton => vorrow1[0].Children[0].Require<ButtonInteractable>();

    private SpriteVisual Dial => vorrow3[0].Require<SpriteVisual>();

    public void TurnOffVorrows()
    {
        CameraManager2D.instance.onViewChanged -= TimeReady;
        WayToCoffin.Enabled = WayOn(Dial.Entity).Enabled = false;
        Dial.Color = Color.White.WithAlpha(FadedDial);
        Show([.. vorrow3.Skip(1), .. vorrow2, .. vorrow1], false);
        CurrentPuzzleStep = Retired;
    }

    private void SendOn(ButtonInteractable button)
    {
        switch (button.Entity.Name)
        {
            case HeaterName:
                CurrentPuzzleStep = Math.Max(CurrentPuzzleStep, AtTable);
                AppearAtTable();
                break;
            case TableName:
                CurrentPuzzleStep = AtCoffin;
                WayToCoffin.Enabled = false;
                Show(vorrow3, true);
                WaitAtCoffin();
                break;
            case CoffinName:
                // The first tap only makes it speak.
                talkCount = 1 - talkCount;
                if (talkCount == 0)
                    ReturnToHeater();
                break;
        }
    }

    private void AppearAtHeater()
    {
        foreach (var figure in vorrow1)
        {
            figure.Active = true;
            var leaving = figure.Require<AnimationMachine>();
            // A game continued at the table has switched it on already, and the figure would sink before it could be tapped.
            leaving.Enabled = false;
            leaving.Pose(HeaterState, HeldPose);
        }
    }

    private void AppearAtTable()
    {
        Show(vorrow2, true);
        vorrow1[0].Require<AnimationMachine>().Enabled = true;
        Close(viewsCS);
        EnableAndHear(vorrowTable);
        Find.First<VorrowSoupTable>()!.Reset();
    }

    private void WaitAtCoffin()
    {
        Find.First<VorrowTalk>()!.Reset();
        EnableAndHear(vorrowCoffin);
        CameraManager2D.instance.onViewChanged -= TimeReady;
        CameraManager2D.instance.onViewChanged += TimeReady;
    }

    private void ReturnToHeater()
    {
        vorrow3[1].Active = false;
        if (!vorrowHeater.Entity.IsActiveInScene)
        {
            AppearAtHeater();
            return;
        }
        var figure = vorrowHeater.Entity.Parent!;
        var leaving = figure.Require<AnimationMachine>();
        leaving.Play(HeaterState, 0);
        leaving.Enabled = false;
        figure.LocalPosition += Vector3.UnitY * HeaterSink;
        EnableAndHear(vorrowHeater);
    }

    private void TimeReady(Camera2DView view)
    {
        if (view != lastView)
            return;
        CameraManager2D.instance.onViewChanged -= TimeReady;
        ClockTimePuzzle.instance.CanPlayThirdEffect();
    }
}

/*
 * Once per piece, the first frame that finds it within Reach of suckThingy reports to the puzzle
 * and the nozzle, then a coroutine pulls it in and destroys it.
 */
namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>A piece of the broken tooth. Near enough to the nozzle's mouth, it flies in and is counted.</summary>
public sealed class ToothCrumble : Component
{
    public const float Reach = 0.35f;

    public required Entity suckThingy;
    public required Tooth2DPuzzle puzzle;
    public required ToothSuckInteractable sucker;
    public required AudioEvent suckSound;

    private bool isSucking;

    protected override void OnFrame()
    {
        if (isSucking || Vector3.Distance(Entity.Position, suckThingy.Position) >= Reach)
            return;
        // Set before reporting, because the piece stays in reach until destroyed and a second
        // report would upset the puzzle's count.
        isSucking = true;
        if (Entity.Get<SoundSource>() is { } source)
            suckSound.Play(source, 0);
        puzzle.Sucked();
        sucker.Sucked();
        Run(SuckUp());
    }

    private IEnumerable<Wait> SuckUp()
    {
        Entity.MoveTo(suckThingy, 0.2f, Ease.OutQuad);
        yield return Wait.Seconds(0.1f);
        Entity.KillTweens();
        Entity.Destroy();
    }
}

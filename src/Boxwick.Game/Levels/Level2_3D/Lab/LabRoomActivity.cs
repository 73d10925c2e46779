namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>The lab's idle life: now and then one of its buttons lights, and its hoses sway, for as long as the scene runs.</summary>
public sealed class LabRoomActivity : Component
{
    private const float LightChance = 0.65f;

    public List<Visual> flickBtns = [];
    public List<Entity> hoses = [];

    private Visual? currentFlickBtn;

    protected override void OnStart()
    {
        Run(RandomizeFlickBtns());
        TweenHoses();
    }

    private IEnumerable<Wait> RandomizeFlickBtns()
    {
        while (true)
        {
            currentFlickBtn?.Entity.Active = false;
            if (flickBtns.Count > 0 && Dice.Between(0, 1) > LightChance)
            {
                currentFlickBtn = flickBtns[Dice.Whole(0, flickBtns.Count)];
                currentFlickBtn.Entity.Active = true;
            }
            yield return Wait.Seconds(Dice.Whole(2, 10));
        }
    }

    // Each round gives every hose a new strength, and the next round begins when they have all settled.
    private void TweenHoses()
    {
        if (hoses.Count == 0)
            return;
        var sway = new Sequence();
        foreach (var hose in hoses)
            sway.Join(hose.ShakeRotation(5, new Vector3(0, 0, Dice.Whole(-10, 10)), vibrato: 0, randomness: 75, fadeOut: true).Eased(Ease.InOutCirc));
        sway.OnComplete(TweenHoses);
    }
}

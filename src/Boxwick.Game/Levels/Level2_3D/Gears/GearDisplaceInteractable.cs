namespace Boxwick.Game.Levels.Level2_3D.Gears;

/// <summary>
/// A gear slid along its shaft into or out of mesh with its neighbours. Let go, it settles at whichever end is nearer, and in mesh
/// it joins the train between its driver and the next gear. A gear that carries a band is driven through the band when out of mesh.
/// </summary>
public sealed class GearDisplaceInteractable : PathSliderInteractable
{
    /// <summary>The end it was saved at when finished: 1 in mesh, 0 out.</summary>
    public float goalValue = 1;

    public Gear? prevGear;

    /// <summary>The driver when <see cref="prevGear"/> is unset.</summary>
    public FirstGearRotateInteractable? prevGearSpecial;
    public Gear? nextGear;
    public Gear? elasticGear;

    private bool hasElastic;
    private Gear myGear = null!;

    /// <summary>The band is fitted: out of mesh, the gear now drives the band's gear.</summary>
    public void AddElastic()
    {
        hasElastic = true;
        if (lerpValue == 0 && elasticGear is not null && !myGear.ChildGears.Contains(elasticGear))
        {
            myGear.ChildGears.Add(elasticGear);
            AddOnce(prevGear?.ChildGears, myGear);
        }
    }

    public override void Initialize()
    {
        if ((E_InteractableState)MyCurrentState != E_InteractableState.EndState)
            return;
        lerpValue = currentValue = 1;
        Entity.LocalPosition = goalValue == 1 ? maximumDisplacement : minimalDisplacement;
        IsFinished = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (myAudio is { } source)
        {
            PlaySound(myInteractAudio);
            source.Volume = 0;
        }
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        // Half way counts as out.
        lerpValue = lerpValue > 0.5f ? 1 : 0;
        var drivers = prevGear?.ChildGears ?? prevGearSpecial?.ChildGears;
        if (lerpValue == 1)
        {
            if (!hasElastic)
                AddOnce(drivers, myGear);
            AddOnce(myGear.ChildGears, nextGear);
            if (hasElastic && elasticGear is not null)
                myGear.ChildGears.Remove(elasticGear);
        }
        else
        {
            if (!hasElastic)
                drivers?.Remove(myGear);
            if (nextGear is not null)
                myGear.ChildGears.Remove(nextGear);
            if (hasElastic)
                AddOnce(myGear.ChildGears, elasticGear);
        }
        myAudio?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        myGear = Entity.Require<Gear>();
    }

    protected override void Advance()
    {
        DragToValue();
        var before = currentValue;
        FollowValue();
        // Only the slide into mesh is heard.
        myAudio?.Volume = Maths.Clamp01((currentValue - before) * 100);
        Entity.LocalPosition = PointAt(Maths.Clamp01(currentValue));
    }

    private static void AddOnce(List<Gear>? gears, Gear? gear)
    {
        if (gears is not null && gear is not null && !gears.Contains(gear))
            gears.Add(gear);
    }
}

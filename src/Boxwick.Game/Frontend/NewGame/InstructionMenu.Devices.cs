/*
 * Animates two devices beside the how-to-play's text. NewLoading is the main sequence: it switches
 * the devices on or returns to a page, then shows the partner's device changing, the two talking,
 * both turned away, and last the dots with the inner clouds. The phases loop on flags that
 * EndPhase changes as pages turn, which lets NewLoading move on. The partner's kind, in
 * deviceIndex, carries over from the first phase to the later ones, and ClearPicture puts
 * everything back to the beginning.
 */
namespace Boxwick.Game.Frontend.NewGame;

// The picture of the two devices. Each step has a phase, which runs until the turn of the page clears its flag.
public sealed partial class InstructionMenu
{
    private const int TalkingStep = 3;
    private const int TurnedStep = 4;
    private const float PopSeconds = 0.7f;
    private const float CloudSeconds = 0.5f;
    private const float CloudPause = 0.75f;
    private const float BlinkSeconds = 0.1f;
    private const float LogoScale = 0.8f;
    private const float DotReach = 70;
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>The player's own device; the second is the partner's.</summary>
    public required UiImage device1, device2;

    public required UiImage loading1, loading2, logo1, logo2;
    public required UiImage cloud1, cloud2, cloud3, cloud4, innerCloud1, innerCloud2;
    public required Entity dotParent;

    /// <summary>Four kinds of device, in the order the scene gives them; the player's own kind comes first.</summary>
    public required List<Sprite> deviceSprites, deviceSpritesTurned;

    /// <summary>
    /// canProgress is a signal that CycleDevices waits for and uses up; the other four each keep a
    /// loop running while true.
    /// </summary>
    private bool canProgress, switching, communicating, turning, discord;
    private int deviceIndex;
    private Routine? movingDots;

    private static void SwitchIcon(UiImage ring, UiImage logo)
    {
        (ring.Entity.Active, logo.Entity.Active) = (false, true);
        logo.Entity.LocalScale = Vector3.Zero;
        logo.Entity.ScaleTo(LogoScale, PopSeconds, Ease.OutElasticBy(0.5f));
    }

    /// <summary>The two sides speak in turn, each pair of clouds opening and closing before the next.</summary>
    private static IEnumerable<Wait> Converse(Func<bool> goesOn, params UiImage[] clouds)
    {
        // With four clouds, beats 0 and 1 open clouds 0 and 1, beats 2 and 3 close them, beats 4
        // to 7 do the same with clouds 2 and 3, and beat 8 is back at cloud 0. The number of
        // clouds must be even, or the sides would mix. The flag is read only between beats, so a
        // cloud may be left open at the end.
        for (var beat = 0; goesOn(); beat++)
        {
            var (side, opens) = (beat % 2, beat % 4 < 2);
            var scale = !opens ? Vector3.Zero : side == 0 ? Vector3.One : Mirrored;
            clouds[(beat / 4 * 2 + side) % clouds.Length].Entity.ScaleTo(scale, CloudSeconds, opens ? Ease.OutBack : Ease.InBack);
            yield return Wait.Seconds(CloudPause);
        }
    }

    /// <summary>
    /// Both lists get the same order, so one index means the same kind in each. The fields
    /// themselves are reordered, so this must run only once: off tablets, a second run would put
    /// the scene's sprite 1 first instead of 3.
    /// </summary>
    private void SetPlayerDevice()
    {
        int[] order = PhysicalScreen.IsTablet ? [2, 3, 0, 1] : [3, 2, 0, 1];
        deviceSprites = [.. order.Select(kind => deviceSprites[kind])];
        deviceSpritesTurned = [.. order.Select(kind => deviceSpritesTurned[kind])];
    }

    private void EndPhase(int page)
    {
        // Turning page 0 gives a signal, while the later pages clear a flag. Page 1, for example,
        // clears switching and leaves communicating and turning as they were.
        canProgress |= page == 0;
        switching &= page != 1;
        communicating &= page != 2;
        turning &= page != 3;
    }

    private void ClearPicture()
    {
        canProgress = switching = communicating = turning = discord = false;
        deviceIndex = 0;
        StopDots();
        device1.Sprite = device2.Sprite = deviceSprites[0];
        foreach (var picture in (UiImage[])[device1, device2, logo1, logo2, cloud1, cloud2, cloud3, cloud4, innerCloud1, innerCloud2])
        {
            picture.Entity.KillTweens();
            picture.Entity.LocalScale = Vector3.Zero;
        }
        // SwitchIcon hid the rings, so they are shown again, empty.
        foreach (var ring in (UiImage[])[loading1, loading2])
        {
            ring.KillTweens();
            (ring.Entity.Active, ring.FillAmount) = (true, 0);
        }
        // Undoes the fade in TurnAway. Nothing shows yet, as the logos have just been scaled to
        // zero.
        FadeLogos(1, BlinkSeconds);
    }

    private void FadeLogos(float alpha, float seconds)
    {
        logo1.FadeAfresh(alpha, seconds);
        logo2.FadeAfresh(alpha, seconds);
    }

    private IEnumerable<Wait> NewLoading(bool loadingAgain, int step, bool back)
    {
        canProgressIntro = true;
        yield return Wait.For(loadingAgain ? ReturnToPage(step, back) : SwitchDevicesOn());
        // On a return, step decides where to join in: below 3 plays every phase, 3 begins with the
        // talk, and 4 goes straight to turning away.
        if (step < TalkingStep)
            yield return Wait.For(CycleDevices());
        if (step < TurnedStep)
        {
            communicating = true;
            yield return Wait.Seconds(0.8f);
            yield return Wait.For(Converse(() => communicating, cloud1, cloud2, cloud3, cloud4));
        }
        yield return Wait.For(TurnAway(afterSeconds: loadingAgain ? 0.75f : 1.75f));

        (device1.Sprite, device2.Sprite, discord) = (deviceSprites[0], deviceSprites[deviceIndex], true);
        yield return Wait.Seconds(0.45f);
        // Run beside this routine and not waited for, since moveDots has no end; the handle lets
        // StopDots stop it.
        movingDots = Run(moveDots());
        yield return Wait.For(Converse(() => discord, innerCloud1, innerCloud2));
    }

    private IEnumerable<Wait> SwitchDevicesOn()
    {
        yield return Wait.Seconds(0.2f);
        device1.Entity.ScaleTo(1, PopSeconds, Ease.OutBounce);
        // The rings fill for 2.8 and 3.7 seconds, but this routine ends after about 0.7, so they
        // go on filling while NewLoading proceeds. Each is replaced by its logo when full.
        loading1.FillTo(1, 2.8f, Ease.OutSine).OnComplete(() => SwitchIcon(loading1, logo1));
        loading2.FillTo(1, 3.7f, Ease.OutSine).OnComplete(() => SwitchIcon(loading2, logo2));
        yield return Wait.Seconds(0.5f);
        device2.Entity.ScaleTo(1, PopSeconds, Ease.OutBounce);
    }

    /// <summary>
    /// With logos, the devices appear almost at once and already running; without, they pop up at
    /// the usual pace and the rings stay.
    /// </summary>
    private void ShowDevicesRunning(bool withLogos)
    {
        device1.Entity.ScaleTo(1, withLogos ? BlinkSeconds : PopSeconds, Ease.OutBounce);
        device2.Entity.ScaleTo(1, withLogos ? BlinkSeconds : PopSeconds, Ease.OutBounce);
        if (!withLogos)
            return;
        SwitchIcon(loading1, logo1);
        SwitchIcon(loading2, logo2);
    }

    private IEnumerable<Wait> CycleDevices()
    {
        yield return Wait.Until(() => canProgress);
        (canProgress, switching) = (false, true);
        yield return Wait.Seconds(BlinkSeconds);
        while (switching)
        {
            yield return Wait.Seconds(1.2f);
            // With four kinds this goes 0, 1, 2, 3 and back to 0. If the page turns during the
            // wait above, one more change still follows, and that kind is the one kept.
            deviceIndex = (deviceIndex + 1) % deviceSprites.Count;
            device2.Entity.KillTweens();
            (device2.Sprite, device2.Entity.LocalScale) = (deviceSprites[deviceIndex], new Vector3(0.8f));
            device2.Entity.ScaleTo(1, CloudSeconds, Ease.OutElastic);
        }
    }

    private IEnumerable<Wait> TurnAway(float afterSeconds)
    {
        // The talk can stop on any beat, so all four clouds are closed, whichever are open.
        foreach (var cloud in (UiImage[])[cloud1, cloud2, cloud3, cloud4])
        {
            cloud.Entity.KillTweens();
            cloud.Entity.ScaleTo(0, CloudSeconds, Ease.InBack);
        }
        turning = true;
        FadeLogos(0, CloudSeconds);
        yield return Wait.Seconds(afterSeconds);
        while (turning)
        {
            device2.Sprite = deviceSpritesTurned[deviceIndex];
            (device1.Sprite, device1.Entity.LocalScale) = (deviceSpritesTurned[0], Mirrored);
            yield return Wait.Seconds(3);
            // After three seconds turned away, the player's device flickers for 0.1 seconds each
            // to the front, turned and front again. The blink is finished before the flag is read,
            // so the loop leaves it showing its front.
            foreach (var glimpse in (Sprite[])[deviceSprites[0], deviceSpritesTurned[0], deviceSprites[0]])
            {
                (device1.Sprite, device1.Entity.LocalScale) = (glimpse, Vector3.One);
                yield return Wait.Seconds(BlinkSeconds);
            }
        }
        yield return Wait.Seconds(0.35f);
    }

    private IEnumerable<Wait> moveDots()
    {
        // The dots leave 0.25 seconds apart, travel for one second and fade out on arrival. The
        // sign of goal then flips, so the next round runs the other way, from 70 to -70.
        for (var goal = DotReach; ; goal = -goal)
        {
            foreach (var dot in dotParent.Children)
            {
                yield return Wait.Seconds(0.25f);
                var image = dot.Require<UiImage>();
                image.FadeTo(1, BlinkSeconds);
                dot.LocalMoveXTo(goal, 1, Ease.Linear).OnComplete(() => image.FadeTo(0, BlinkSeconds));
            }
            // The last dot's second on the way, and two of silence.
            yield return Wait.Seconds(3);
        }
    }

    private void StopDots()
    {
        // Stopped first, or the routine could start new tweens on dots already cleared. The dots
        // then return to -70, where the first round of moveDots sets out.
        movingDots?.Stop();
        foreach (var dot in dotParent.Children)
        {
            dot.KillTweens();
            dot.Require<UiImage>().FadeAfresh(0, BlinkSeconds);
            dot.LocalMoveXTo(-DotReach, BlinkSeconds, Ease.Linear);
        }
    }
}

/*
 * Turns drawings already placed on a view into the Vorrow's five figures, giving them motion,
 * sounds and a button each. Waking.Build calls these methods while it assembles the coin puzzle,
 * and passes the buttons on to it. The sitting and climbing figures are set up on their own, while
 * those at the stove, at the table and at the coffin go through Haunt, which names, masks and
 * animates them. The crawl and the duck at the stove are added disabled, so they wait until
 * something enables them.
 */
using Boxwick.Game.Levels.Level1_2D.Coffin;

namespace Boxwick.Scenes.Level1_2D.Coffin;

/// <summary>The Vorrow in each of its places. Each call returns the figure's button.</summary>
internal static class VorrowFigures
{
    // The figures sink out of sight behind a stencil of their own.
    private const int Channel = 3;
    private const float ClimbDrop = 1.3f;
    private const float CrawlSeconds = 3.6f;
    private const float CrawlDistance = 8.5f;

    public static ButtonInteractable SittingUp(View2D wall)
    {
        Breathe(wall["riser-body"]);
        return wall["riser"].ShieldingWays().AsButton();
    }

    public static ButtonInteractable ClimbingOut(View2D wall)
    {
        var figure = wall["climber"].DrawnAt(0, TobrelCoinPuzzle.ClimbedY).ShieldingWays();
        figure.Entity.LocalPosition += Vector3.UnitY * ClimbDrop;
        var head = figure["crawler-head"];
        head.Entity.Animate(new Clip(3).Turn(head, (0, 0), (1, -7), (2.2f, 5), (3, 0)).Looping());

        var (near, far, back) = (figure["near-arm"].Entity, figure["far-arm"].Entity, figure["back"].Entity);
        var crawl = new Clip(CrawlSeconds)
            .ShiftX(figure, (0, 0), (CrawlSeconds, -CrawlDistance, Ease.InSine))
            .Drive(time =>
            {
                // The sine makes 1.6 full swings a second, about 5.8 over the crawl, and is 0 at
                // time 0, so the limbs set out unturned. The arms get opposite signs: at the first
                // peak, about 0.16 seconds in, one is at 24 and the other at -24, with the back at
                // 3.
                var stride = Vector3.UnitZ * MathF.Sin(time * MathF.Tau * 1.6f);
                (near.LocalEuler, far.LocalEuler, back.LocalEuler) = (stride * 24, stride * -24, stride * 3);
            })
            .Show(figure, (0, true), (CrawlSeconds, false));
        figure.Entity.Animate(crawl, enabled: false);
        return figure.AsButton();
    }

    public static ButtonInteractable AtStove(Piece page)
    {
        var (figure, button) = (page["lurker"], page["lurker-button"]);
        Haunt(button, TobrelCoinPuzzle.HeaterName, page["lurker-body"], page["above-floor"]);
        // The figure lifts by 0.08 in the first 0.4 seconds, then drops to HeaterSink below its
        // start by 1.4. The clip moves the lurker, while the mask and the button belong to
        // lurker-button.
        var leaving = new Clip(1.4f).ShiftY(figure, (0, 0), (0.4f, 0.08f), (1.4f, -TobrelCoinPuzzle.HeaterSink, Ease.InCubic));
        figure.Entity.Animate(TobrelCoinPuzzle.HeaterState, leaving, enabled: false);
        return button.AsButton(Sounds.VorrowDuck);
    }

    public static ButtonInteractable AtTable(Piece page)
    {
        var (guest, figure) = (page["guest"], page["guest-button"].DrawnAt(VorrowSoupTable.TablePosition));
        Haunt(figure, TobrelCoinPuzzle.TableName, page["guest-body"], page["above-table"]);
        figure.Add(new SoundSource()).HeardOnlyHere();
        var button = figure.AsButton();
        // This source keeps its default ranges, unlike the figure's own, which HeardOnlyHere
        // limits to 8 and 13.
        guest.Add(new SoundSource());
        guest.Add(new VorrowSoupTable
        {
            Id = "TableVorrow",
            interactables = [button],
            vorrow = page["guest-chill"],
            textString = Term.Of("house.vorrow.table"),
            voiceOver1 = Sounds.VorrowMurmur.clips[0],
            VorrowGeneral = Sounds.VorrowPresence,
            VorrowDuck = Sounds.VorrowDuck,
        });
        return button;
    }

    public static ButtonInteractable AtCoffin(View2D wall)
    {
        var figure = wall["talker"].DrawnAt(0, VorrowTalk.RisenY);
        Haunt(figure, TobrelCoinPuzzle.CoffinName, wall["talker-body"], wall["above-coffin"]);
        figure.Add(new SoundSource()).HeardOnlyHere();
        figure.Add(new SoundSource { Volume = Sounds.VorrowMurmur.volume.maxValue });
        var button = figure.AsButton();
        figure.Add(new VorrowTalk
        {
            Id = "CoffinVorrow",
            interactables = [button],
            youKnowText = Term.Of("house.vorrow.coffin"),
            voiceOver1 = Sounds.VorrowMurmur.clips[1],
            VorrowGeneral = Sounds.VorrowPresence,
            VorrowDuck = Sounds.VorrowDuck,
        });
        return button;
    }

    private static void Haunt(Piece figure, string name, Piece body, Piece seenWithin)
    {
        figure.Entity.Name = name;
        figure.ShieldingWays().Masked(Masking.Inside, Channel);
        // The stencil must use the same channel as the mask above: the figure is drawn only inside
        // it, and whatever sinks past its edge is cut off there.
        seenWithin.AsStencil(Channel);
        Breathe(body);
    }

    /// <summary>It sways and blinks, and its hands tick.</summary>
    private static void Breathe(Piece bust)
    {
        var gaze = bust["gaze"].Entity;
        // Each track ends on the value it began with, so the six-second loop closes without a
        // jump. The blink keeps the gaze at full height until 3 seconds, squeezes it to a tenth by
        // 3.1 and has it open again by 3.25.
        bust.Entity.Animate(new Clip(6)
            .Turn(bust, (0, 0), (1.5f, 1.5f), (4.5f, -1.5f), (6, 0))
            .Turn(bust["head"], (0, 0), (2, -6), (3.4f, -6), (5, 4), (6, 0))
            .Turn(bust["left-hand"], (0, 0), (1, 0), (1.2f, 14, Ease.OutBack), (4, 14), (4.2f, 0, Ease.OutBack))
            .Turn(bust["right-hand"], (0, 0), (2.5f, 0), (2.7f, -14, Ease.OutBack), (5.5f, -14), (5.7f, 0, Ease.OutBack))
            .Float(open => gaze.LocalScale = new Vector3(1, open, 1), (0, 1), (3, 1), (3.1f, 0.1f), (3.25f, 1))
            .Looping());
    }
}

/*
 * Plays a two-tap exchange kept in one flag: the first tap speaks and sets it, the next ducks the
 * figure and clears it, and Reset raises the figure with its button live.
 */
namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The Vorrow behind the coffin: one tap makes it speak, the next makes it duck. Its entity carries two sound sources.</summary>
public sealed class VorrowTalk : TalkingVorrow
{
    public const float RisenY = -5.981f;

    private const float DuckedY = -11.39f;
    private const float RiseSeconds = 0.1f;
    private const float DuckSeconds = 1;
    private const float LetterSeconds = 0.05f;

    /// <summary>Cleared when it ducks or comes back.</summary>
    public Label? text;
    public required Term youKnowText;

    private bool talked;

    protected override SoundSource Presence => Entity.Require<SoundSource>();

    /// <summary>
    /// Takes the second source by position, so the order of the entity's sources matters.
    /// </summary>
    protected override SoundSource Voice => Entity.GetAll<SoundSource>()[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (!talked)
        {
            Run(ShowText(youKnowText.Text));
            return;
        }
        PlayDuck();
        text?.Text = "";
        interactable.Enabled = false;
        // Lets the first tap after a return speak again instead of ducking.
        talked = false;
        Entity.LocalMoveYTo(DuckedY, DuckSeconds);
    }

    public void Reset()
    {
        Breathe();
        Entity.LocalMoveYTo(RisenY, RiseSeconds);
        text?.Text = "";
        EnableAndHear(Button);
    }

    private IEnumerable<Wait> ShowText(string textString)
    {
        Say(youKnowText);
        talked = true;
        // Longer lines wait longer: 40 characters, spaces included, give 40 * 0.05 = 2 seconds.
        yield return Wait.Seconds(textString.Length * LetterSeconds);
        EnableAndHear(Button);
    }
}

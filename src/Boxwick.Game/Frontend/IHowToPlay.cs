namespace Boxwick.Game.Frontend;

/// <summary>What the menu shell needs of a how-to-play.</summary>
public interface IHowToPlay
{
    bool instructionStarted { get; }

    void ResetIntroduction(bool reset, bool startOver, bool fromMenu);
}

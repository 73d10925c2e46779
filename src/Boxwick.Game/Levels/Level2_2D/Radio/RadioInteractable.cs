namespace Boxwick.Game.Levels.Level2_2D.Radio;

/// <summary>
/// The old radio's tuning knob. Dragging it sweeps the needle over the scale; each of four stations plays its tune and floats its four
/// note letters out of the speaker, and a fifth, hidden and much narrower, plays the crow's tune and brings him to old Nelka's chair.
/// The stations lie where the token puts them. While the music mask is worn the radio is silent and floats only the family tune.
/// The music tuned here sounds as if it had been playing since the cellar was entered. Nothing of it is saved.
/// </summary>
public sealed class RadioInteractable : DragInteractable
{
    /// <summary>How far either side of its value a station is heard, and the hidden one.</summary>
    public const float Window = 0.05f, HiddenWindow = 0.005f, HiddenValue = 0.62f;

    public const string FamilyTune = "FGDC", Blank = "    ";

    private const float FollowRate = 20, MusicVolume = 0.35f, MusicFade = 0.5f, StaticCeiling = 0.6f, StaticPerMusic = 1.8f;
    private const float FirstLetterDelay = 0.2f, SmallFirstLetterDelay = 0.5f, LetterEvery = 0.5f, PauseAfter = 3.3f, FamilyPause = 1.5f;
    private const float LetterSeconds = 5, GrowSeconds = 0.5f, LetterStartX = -2.5f, LetterStartY = 1, LetterEndY = -4, LetterClearSeconds = 0.2f;
    private const float SmallStartX = -0.1f, SmallStep = 0.1f, SmallStartY = -0.1f, SmallEndY = -1.4f, SmallStartScale = 0.1f, SmallScale = 0.2f;
    private const float ViewFadeIn = 0.5f, ViewFadeOut = 1, RadioViewMusicShare = 0.0001f;

    private static readonly float[] BeeValues = [0.5f, 0.08f, 0.365f, 0.9f], ButterflyValues = [0.19f, 0.99f, 0.75f, 0.44f];
    private static readonly string[] Letters = ["AGAB", "CDEG", "EDEC", "BAGA"];

    /// <summary>The needle, which stands at <see cref="minimalDisplacement"/> at value 0 and at <see cref="maximumDisplacement"/> at 1.</summary>
    public required Entity visual;
    public required Vector3 minimalDisplacement, maximumDisplacement;

    /// <summary>The screen direction in which a drag raises the value.</summary>
    public Vector2 moveDirection = Vector2.UnitX;

    /// <summary>The share of the scale that a drag across the whole screen sweeps.</summary>
    public float openSpeed = 8;

    /// <summary>Turns with the value, as far as <see cref="knobTurn"/> degrees across the scale.</summary>
    public Entity? knob;
    public float knobTurn;

    public required RadioSlideInteractable indicator;

    /// <summary>The radio as seen from its wall, where the family tune's small letters float.</summary>
    public required Entity smallRadio;

    /// <summary>One floating letter; copies of it float out of the speaker, under its parent.</summary>
    public required Label letterTemplate;
    public required Camera2DView myView;

    public required SoundClip Housetrack, FamilyJazztune, AshlatchDiscoTrack, PianoMainTheme, quibbTheme;

    public float lerpValue, currentValue;

    private SoundClip[] musicThemes = [];
    private SoundSource music = null!, otherAudio = null!;
    private float timer;
    private string lastSequence = "", currentSequence = "";
    private bool isOn, overrideOn, workingMixer = true, quibbOn;
    private Routine? letter, smallLetters;

    // The letters on their way out, so that another station's can take their place.
    private readonly List<Entity> floating = [];

    /// <summary>The value at the middle of each of the four stations, for this game's token.</summary>
    public static float[] Stations(int token) => [.. token == GameTokenManager.Butterfly ? ButterflyValues : BeeValues];

    /// <summary>The letters that the loop floats now; empty when it is not running.</summary>
    public string Floating => isOn ? currentSequence : "";

    public bool IsOnHiddenStation => quibbOn;

    /// <summary>The music mask: silence, and the family tune's letters. Lifted, the radio stays silent until it is tuned again.</summary>
    public void OnlyFamilyTune(bool doOverride)
    {
        if (!doOverride)
        {
            overrideOn = false;
            smallLetters = null;
            return;
        }
        overrideOn = true;
        isOn = true;
        music.Stop();
        otherAudio.Stop();
        letter?.Stop();
        if (currentSequence != FamilyTune)
            ClearLetters();
        currentSequence = FamilyTune;
        letter = Run(ShowSequence());
        if (smallLetters is not { IsDone: false })
            smallLetters = Run(ExtraShow());
    }

    /// <summary>From the tank's breaking on, the radio leaves the level's music alone.</summary>
    public void DisableMixer() => workingMixer = false;

    public override void Interact(Vector2 position)
    {
        if (overrideOn)
            return;
        isOn = false;
        if (!IsFinished)
            base.Interact(position);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        CheckSong();
        if (!quibbOn)
            Find.First<NelkaOldPuzzle>()?.DeactivateQuibb();
    }

    /// <summary>Tunes to what the needle stands on.</summary>
    public void CheckSong()
    {
        if (overrideOn)
            return;
        quibbOn = false;
        // The token is read as the radio is tuned: it may be settled only after the radio has started.
        var stations = GameTokenManager.Current == GameTokenManager.Butterfly ? ButterflyValues : BeeValues;
        var station = Array.FindIndex(stations, value => Within(value, Window));
        if (station >= 0)
        {
            if (Letters[station] != lastSequence)
                Tune(Letters[station], musicThemes[station]);
        }
        else if (Within(HiddenValue, HiddenWindow))
        {
            quibbOn = true;
            if (lastSequence != Blank)
            {
                Find.First<NelkaOldPuzzle>()?.ActivateQuibb();
                Tune(Blank, quibbTheme);
            }
        }
        else
        {
            isOn = false;
            letter?.Stop();
            music.KillTweens();
            music.FadeTo(0, MusicFade);
            lastSequence = "";
        }
        otherAudio.Volume = Maths.Clamp01(StaticCeiling - StaticPerMusic * music.Volume);
    }

    protected override void OnStart()
    {
        CameraManager2D.instance.onViewChanged += CheckView;
        base.OnStart();
        lerpValue = currentValue = 0;
        var sources = Entity.GetAll<SoundSource>();
        (music, otherAudio) = (sources[0], sources[1]);
        musicThemes = [Housetrack, FamilyJazztune, AshlatchDiscoTrack, PianoMainTheme];
        otherAudio.Loop = true;
        myInteractAudio?.Play(otherAudio, 0);
        otherAudio.Volume = 0;
        Place();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CameraManager2D.IfPresent?.onViewChanged -= CheckView;
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        base.OnFrame();
    }

    protected override void Advance()
    {
        var dragged = IsDragFrame;
        if (dragged)
        {
            lerpValue = Maths.Clamp01(lerpValue + openSpeed * Swept(moveDirection));
            indicator.lerpValue = lerpValue;
        }
        currentValue += (lerpValue - currentValue) * Clock.Delta * FollowRate;
        Place();
        if (dragged)
            CheckSong();
    }

    /// <summary>This frame's pointer movement along a direction, in shares of the screen.</summary>
    internal static float Swept(Vector2 direction)
    {
        var delta = PointerDelta;
        return delta.X / Math.Max(1, Screen.Width) * direction.X + delta.Y / Math.Max(1, Screen.Height) * direction.Y;
    }

    private bool Within(float station, float window) => currentValue > station - window && currentValue < station + window;

    private void Place()
    {
        var share = Maths.Clamp01(currentValue);
        visual.LocalPosition = Vector3.Lerp(minimalDisplacement, maximumDisplacement, share);
        knob?.LocalEuler = new Vector3(0, 0, -share * knobTurn);
    }

    private void Tune(string letters, SoundClip clip)
    {
        letter?.Stop();
        ClearLetters();
        lastSequence = currentSequence = letters;
        isOn = true;
        music.Clip = clip;
        letter = Run(ShowSequence());
    }

    private IEnumerable<Wait> ShowSequence()
    {
        if (!overrideOn && music.Clip is { } clip)
        {
            music.Position = timer % clip.Seconds;
            music.Play();
            music.KillTweens();
            music.FadeTo(MusicVolume, MusicFade);
        }
        while (isOn)
        {
            // The family tune comes round before its last row has floated away: that row goes, so the rows never stand one over the other.
            ClearLetters(letterTemplate.Entity.Parent);
            yield return Wait.Seconds(FirstLetterDelay);
            for (var index = 0; index < 4; index++)
            {
                if (index > 0)
                    yield return Wait.Seconds(LetterEvery);
                Float(letterTemplate.Entity.Parent!, currentSequence[index], new Vector3(LetterStartX + index * LetterEvery, LetterStartY, 0),
                    LetterEndY, 0.5f, 1);
            }
            yield return Wait.Seconds(overrideOn ? FamilyPause : PauseAfter);
        }
    }

    private IEnumerable<Wait> ExtraShow()
    {
        while (isOn && overrideOn)
        {
            ClearLetters(smallRadio);
            yield return Wait.Seconds(SmallFirstLetterDelay);
            for (var index = 0; index < 4; index++)
            {
                if (index > 0)
                    yield return Wait.Seconds(LetterEvery);
                Float(smallRadio, currentSequence[index], new Vector3(SmallStartX + index * SmallStep, SmallStartY, 0), SmallEndY,
                    SmallStartScale, SmallScale);
            }
            yield return Wait.Seconds(PauseAfter);
        }
    }

    /// <summary>A copy of the template that drifts away as it grows from one share of the template's size to another, and then goes.</summary>
    private void Float(Entity parent, char shown, Vector3 start, float toY, float startScale, float endScale)
    {
        var template = letterTemplate.Entity;
        var copy = template.Copy(parent);
        copy.Active = true;
        copy.Require<Label>().Text = shown.ToString();
        copy.LocalPosition = start with { Z = template.LocalPosition.Z };
        copy.LocalScale = template.LocalScale * startScale;
        copy.LocalMoveYTo(toY, LetterSeconds, Ease.Linear);
        copy.ScaleTo(template.LocalScale * endScale, GrowSeconds, Ease.OutBounce);
        copy.Destroy(LetterSeconds);
        floating.RemoveAll(static old => !old.Exists());
        floating.Add(copy);
    }

    /// <summary>
    /// The letters of the station before fade at once, as another station or the family tune begins, so that no letter of one
    /// stands among those of the next; with <paramref name="parent"/>, only those floating there.
    /// </summary>
    private void ClearLetters(Entity? parent = null)
    {
        var going = floating.Where(old => old.Exists() && (parent is null || old.Parent == parent)).ToList();
        foreach (var old in going)
        {
            old.Require<Label>().FadeTo(0, LetterClearSeconds);
            old.Destroy(LetterClearSeconds);
        }
        floating.RemoveAll(old => !old.Exists() || going.Contains(old));
    }

    private void CheckView(Camera2DView view)
    {
        var here = view == myView;
        foreach (var source in (ReadOnlySpan<SoundSource>)[music, otherAudio])
        {
            source.KillTweens();
            source.FadeTo(here ? MusicVolume : 0, here ? ViewFadeIn : ViewFadeOut);
        }
        if (overrideOn || !workingMixer)
            return;
        // A player who never moved the music's slider has the default volume, and the radio must quiet the music for them too.
        var stored = Serializer.IfPresent?.Settings.Number(SettingKeys.MusicVolume) ?? Volumes.DefaultMusic;
        Mixer.Current.MusicVolume = Volumes.MusicDecibels(here ? stored * RadioViewMusicShare : stored);
    }
}

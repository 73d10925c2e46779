namespace Boxwick.Scenes.Rigs;

// Buttons, sliders and knobs. They are set up for things seen from the front, -z: pieces, and the props of Scenes/Props.
public static partial class Touchable
{
    /// <summary>How much of a sheet a 16:9 screen shows, in units.</summary>
    private static readonly Vector2 SheetOnScreen = new Vector2(1600, 900) / Sheet.PixelsPerUnit;

    /// <summary>A drawn switch, which every press flips between its piece's first two frames, with a click on and a click off.</summary>
    public static SpriteToggle AsSwitch(this Piece piece) => piece.As(new SpriteToggle
    {
        initialSprite = piece.Frames[0],
        newSprite = piece.Frames[1],
        multipleToggle = true,
        myInteractAudio = Sounds.SwitchOn,
        releaseEvent = Sounds.SwitchOff,
    });

    /// <summary>Stays down until it is pressed again, and darkens meanwhile.</summary>
    public static PressButtonInteractable AsPressButton(this Entity cap, float travel = 0.006f) => cap.As(new PressButtonInteractable
    {
        canInteract = true,
        otherColor = true,
        axis = Vector3.UnitZ,
        moveAmount = travel,
        myInteractAudio = Sounds.Press,
        upEvent = Sounds.Release,
    });

    /// <summary>A latching key of a keypad.</summary>
    public static PrinterPressButtonInteractable AsKeypadKey(
        this Entity cap, float travel = 0.008f) => cap.As(new PrinterPressButtonInteractable
        {
            canInteract = true,
            axis = Vector3.UnitZ,
            moveAmount = travel,
            myInteractAudio = Sounds.KeyDown,
            pressRelease = Sounds.KeyUp,
        });

    /// <summary>In for as long as it is held.</summary>
    public static ButtonHoldInteractable AsHoldButton(this Entity cap, float travel = 0.008f) => cap.As(new ButtonHoldInteractable
    {
        startPosition = cap.LocalPosition,
        inPosition = cap.LocalPosition + Vector3.UnitZ * travel,
        myInteractAudio = Sounds.Press,
        releaseEvent = Sounds.Release,
    });

    /// <summary>Slides from where it stands by that much, and finishes there.</summary>
    /// <param name="drag">The drag that takes it all the way, in shares of the screen's width and height.</param>
    public static DisplaceInteractable AsSlider(this Entity handle, Vector3 by, Vector2 drag, AudioEvent? loop = null) =>
        handle.As(new DisplaceInteractable
        {
            minimalDisplacement = handle.LocalPosition,
            currentDisplacement = handle.LocalPosition,
            maximumDisplacement = handle.LocalPosition + by,
            goalValue = 1,
            myInteractAudio = loop ?? Sounds.DragWood,
        }).DraggedBy(drag);

    /// <summary>Slides from where it is drawn by so many units, staying under the finger, and finishes there.</summary>
    public static DisplaceInteractable AsSlider(this Piece handle, Vector2 by, AudioEvent? loop = null) =>
        handle.Hittable().AsSlider(by.WithZ(0), by / SheetOnScreen, loop);

    /// <summary>Stands at the first of its notches; the last is that far away.</summary>
    /// <param name="drag">The drag that takes it all the way, in shares of the screen's width and height.</param>
    public static IndexSliderInteractable AsNotchedSlider(this Entity handle, Vector3 by, int notches, Vector2 drag)
    {
        var slider = handle.As(new IndexSliderInteractable
        {
            minimalDisplacement = handle.LocalPosition,
            currentDisplacement = handle.LocalPosition,
            maximumDisplacement = handle.LocalPosition + by,
            options = notches,
            clickWhenPassingIndex = true,
            clickWhenHittingLimit = true,
            loopSound = Sounds.DragMetal,
            myInteractAudio = Sounds.IndexClick,
            blockSoundEvent = Sounds.LimitKnock,
        });
        handle.Add(new SoundSource());
        return slider.DraggedBy(drag);
    }

    /// <summary>Is drawn at the first of its notches; the last is so many units away.</summary>
    public static IndexSliderInteractable AsNotchedSlider(this Piece handle, Vector2 by, int notches) =>
        handle.Hittable().AsNotchedSlider(by.WithZ(0), notches, by / SheetOnScreen);

    /// <summary>Turns from where it stands, anticlockwise for a positive angle, and finishes there. Less than a whole turn.</summary>
    public static RotateInteractable AsKnob(this Entity knob, float finishAt, AudioEvent? loop = null)
    {
        var kind = knob.As(new RotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            maximumRotation = Vector3.UnitZ * finishAt,
            targetRotation = Vector3.UnitZ * finishAt,
            myInteractAudio = loop ?? Sounds.DragRatchet,
        });
        knob.Require<SoundSource>().Loop = true;
        return kind;
    }

    /// <inheritdoc cref="AsKnob(Entity, float, AudioEvent?)"/>
    public static RotateInteractable AsKnob(this Piece knob, float finishAt, AudioEvent? loop = null) =>
        knob.Hittable().AsKnob(finishAt, loop);

    /// <summary>A pointer whose notches run clockwise over <paramref name="sweep"/> degrees, evenly about straight up.</summary>
    public static RotateSnapInteractable AsNotchedDial(this Entity pointer, int notches, float sweep, int correct = 0) =>
        pointer.As(new RotateSnapInteractable
        {
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            initialRotation = Vector3.UnitZ * sweep / 2,
            minimalRotation = Vector3.UnitZ * sweep / 2,
            maximumRotation = -Vector3.UnitZ * sweep / 2,
            amountOptions = notches,
            targetIndex = correct,
        });

    /// <summary>Sets the drag, in shares of the screen's width and height, that takes a slider, lid or lever from end to end.</summary>
    public static T DraggedBy<T>(this T slider, Vector2 drag) where T : ValueSliderInteractable
    {
        slider.moveDirection = drag.Direction();
        slider.openSpeed = 1 / drag.Length();
        return slider;
    }
}

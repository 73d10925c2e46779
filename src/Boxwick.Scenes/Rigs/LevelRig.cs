namespace Boxwick.Scenes.Rigs;

/// <summary>The managers that every level has, 2D or 3D. Making a <see cref="Rig2D"/> or a <see cref="Rig3D"/> builds them all.</summary>
public abstract class LevelRig
{
    private const float ArrowSize = 84;

    private protected LevelRig()
    {
        Managers.NewChild("Input").Add(new InputProcessor());
        Managers.NewChild("Direct presses").Add(new ColliderPresses());
        Managers.NewChild("Interactables").Add(new InteractablesManager());
        Managers.NewChild("Interaction").Add(new InteractionManager()).Entity.Add(new CameraRaycast());

        // The shake overwrites its entity's pose, so the camera is a child of what the camera manager moves.
        Camera = CameraMount.NewChild("ActualCamera").Add(new Camera());
        Camera.Entity.Add(new SoundListener());
        Shake = Camera.Entity.Add(new CameraShake());
        Effects = Managers.NewChild("Effects").Add(new PostEffects());
        Effects.Entity.Add(new RuntimeImageEffects { volumeComponent = Effects });

        Hud = UiCanvas.On(new Entity("Hud"), CanvasOrder.Hud);
        Hud.Entity.Add(new UIRaycast());
        TapFeedback.Build();
        Caption.Build();
        GameServices.Build();
        StartOverlay.Build();
        AwardPopup.Build();
        Fade = ScreenFade.Build();
        Music = SceneMusic.Build();
        Menu = new MenuShell();
        // Before the level's puzzles in scene order, so that a replay can overrule the saved view.
        Managers.NewChild("SavedSettings").Add(new SettingsHolder { Id = "SavedSettings" });
    }

    /// <summary>The parent of the managers. Give each its own child: a duplicate destroys its entity.</summary>
    public Entity Managers { get; } = new("Managers");

    /// <summary>The one canvas on which interactables hear presses: arrows and the inventory bar.</summary>
    public UiCanvas Hud { get; }

    public Hints Hints { get; } = new();

    public MenuShell Menu { get; }

    public Camera Camera { get; }

    public CameraShake Shake { get; }

    public PostEffects Effects { get; }

    public FadeImage Fade { get; }

    /// <summary>Silent until the level calls <see cref="SceneMusic.WithTracks"/>.</summary>
    public MusicManager Music { get; }

    private protected Entity CameraMount { get; } = new("CameraMount");

    private protected UiImage AddArrow(string name, string picture, Func<float, float, float, float, Placement> edge, float x, float y) =>
        Hud.AddImage(name, edge(x, y, ArrowSize, ArrowSize), Sheet.Load("rigs/navigation")[picture]).CatchingPresses();
}

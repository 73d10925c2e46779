/*
 * Inspects the loaded scene by reflection, hierarchy and compiled code, and gives each wiring
 * mistake as a sentence. Problems joins the passes, which share no state and can be read or
 * changed one at a time. They lean on a few helpers: All and GameComponents choose what to look
 * at, References follows public fields, Repeated finds duplicates, and NamedInCode supplies the
 * names written in code. An empty result means that no pass found anything.
 */
using System.Collections;
using System.Reflection;

namespace Boxwick.Tests.Scenes.Checks;

/// <summary>Independent passes over the loaded scene, each naming the wiring mistakes of one kind.</summary>
internal static class SceneCheck
{
    public static IEnumerable<string> Problems() =>
        [.. Identities(), .. PlaceNames(), .. UnsetReferences(), .. Items(), .. Hints(), .. Reachability(), .. AnimationNames(), .. MaskChannels(), .. MechanismCheck.Problems()];

    private static List<T> All<T>() where T : class => Find.All<T>(includeInactive: true);

    /// <summary>
    /// Components whose own class lives in the same assembly as Component are left out, which
    /// leaves those defined elsewhere.
    /// </summary>
    private static IEnumerable<Component> GameComponents() =>
        All<Component>().Where(component => component.GetType().Assembly != typeof(Component).Assembly);

    /// <summary>
    /// Puzzles and interactables are compared separately, so a puzzle and an interactable may share
    /// an Id.
    /// </summary>
    private static IEnumerable<string> Identities() =>
    [
        .. Identities(All<PuzzleBase>().Select(puzzle => (puzzle.Id, (Component)puzzle))),
        .. Identities(All<InteractableBase>().Select(interactable => (interactable.Id, (Component)interactable))),
    ];

    /// <summary>
    /// An Id that parses as a Guid counts as not authored, just like an empty one. Empty Ids are
    /// kept out of the duplicate search, so that two of them are not reported as used twice as
    /// well.
    /// </summary>
    private static IEnumerable<string> Identities(IEnumerable<(string Id, Component Owner)> saved) =>
        saved.Where(entry => entry.Id == "" || Guid.TryParse(entry.Id, out _)).Select(entry => $"{entry.Owner} has no authored Id")
            .Concat(Repeated(saved.Select(entry => entry.Id).Where(id => id != "")).Select(id => $"The Id {id} is used twice"));

    /// <summary>
    /// Views and camera nodes share one set of names, so a view and a node with the same name clash
    /// too.
    /// </summary>
    private static IEnumerable<string> PlaceNames() =>
        Repeated(All<Camera2DView>().Concat<Component>(All<CameraNode>()).Select(place => place.Entity.Name))
            .Select(name => $"Two places are called {name}");

    /// <summary>
    /// The nullable annotations decide what must be set: a field declared without a question mark
    /// may not be null, nor may an entry of a list whose element type has none.
    /// </summary>
    private static IEnumerable<string> UnsetReferences()
    {
        var nullability = new NullabilityInfoContext();
        foreach (var component in GameComponents())
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var declared = nullability.Create(field);
                // An array gives its element type, a generic list its first type argument;
                // anything else gives null and has no entries to check.
                var entries = declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault();
                var value = field.GetValue(component);
                // A null field is judged by its own annotation, a filled one by its entries.
                // Arrays of several dimensions are skipped because their Contains throws.
                if (value is null ? declared.ReadState == NullabilityState.NotNull
                    : entries?.ReadState == NullabilityState.NotNull && value is IList list and not Array { Rank: > 1 } && list.Contains(null))
                    yield return $"{field.Name} of {component} is not set";
            }
        }
    }

    /// <summary>
    /// Items and targets are matched by name in both directions. An item marked onlyCarried needs
    /// no target, yet it still counts as the item that a target asks for.
    /// </summary>
    private static IEnumerable<string> Items()
    {
        var (pickUps, targets) = (All<PickUpInteractable>(), All<PlaceInteractable>());
        return pickUps.Where(pickUp => !pickUp.onlyCarried && !targets.Exists(target => target.ObjectName == pickUp.Name))
            .Select(pickUp => $"The item {pickUp.Name} has no target")
            .Concat(targets.Where(target => !pickUps.Exists(pickUp => pickUp.Name == target.ObjectName))
                .Select(target => $"There is no item {target.ObjectName} for {target}"));
    }

    /// <summary>
    /// The stencil has a bit for each of eight channels drawn into one picture; a ninth would share the last one, and what it masks
    /// would show through the other's mask. A flat level's picture is one view at a time; a 3D level's camera may see all of it.
    /// </summary>
    private static IEnumerable<string> MaskChannels()
    {
        const int Bits = 8;
        var masked = All<Visual>().Where(visual => visual is SpriteStencil || visual.Masking != Masking.None).ToList();
        var views = All<Camera2DView>();
        // Without flat views the whole scene is one picture. Otherwise each view is charged with
        // the masks inside it and with those outside all views, since these can be drawn along
        // with any of them.
        var pictures = views.Count == 0
            ? [("The scene", masked)]
            : views.Select(view => ($"The view {view.Entity.Name}",
                masked.Where(visual => visual.Entity.IsInside(view.Entity) || !views.Exists(other => visual.Entity.IsInside(other.Entity))).ToList()));
        foreach (var (name, visuals) in pictures)
        {
            // Visuals on the same channel count once, so twenty masks on eight channels pass and
            // nine masks on nine channels do not.
            var channels = visuals.Select(visual => visual.MaskChannel).Distinct().Order().ToList();
            if (channels.Count > Bits)
                yield return $"{name} masks with {channels.Count} channels ({string.Join(", ", channels)}), more than the stencil's {Bits}";
        }
    }

    /// <summary>
    /// One component of each type is enough, because the literals belong to the code and not to the
    /// instance. Without a TutorialManager the comparison gives null, which is not true, so each
    /// hint found is reported.
    /// </summary>
    private static IEnumerable<string> Hints() =>
        from component in GameComponents().DistinctBy(component => component.GetType())
        from identifier in NamedInCode.PassedTo(component.GetType(), typeof(TutorialManager),
            nameof(TutorialManager.ActivateHint), nameof(TutorialManager.AskAgain), nameof(TutorialManager.AskAfter))
        where TutorialManager.IfPresent?.Identifiers.Contains(identifier) != true
        select $"The hint {identifier} of {component} has no marker";

    // Ways that are closed at the start count, as do the places that a puzzle holds in order to open a way there.
    private static IEnumerable<string> Reachability()
    {
        // Views, nodes and view changers are left out here, because a link from a view proves
        // nothing until that view is itself reached.
        var held = GameComponents().Where(component => component is not (Camera2DView or CameraNode or ChangeCameraView2D))
            .SelectMany(References).ToHashSet();
        var reached = held.OfType<Camera2DView>().ToHashSet();
        // Starting at -1 makes the body run at least once, and the loop ends when a pass adds no
        // view. If A is held, A leads to B and B to C, the set grows from 1 to 2 to 3 and the
        // third pass ends it.
        for (var count = -1; count != reached.Count;)
        {
            count = reached.Count;
            // The new views are collected into a list first, since a set must not change while it
            // is being enumerated.
            reached.UnionWith([.. reached
                .SelectMany(view => view.Entity.AllInChildren<ChangeCameraView2D>(includeInactive: true).Append<Component>(view))
                .SelectMany(References).OfType<Camera2DView>()]);
        }
        // Camera nodes are not followed from one to the next: each must be held directly by some
        // other component.
        return All<Camera2DView>().Except(reached).Concat<Component>(All<CameraNode>().Where(node => !held.Contains(node)))
            .Select(place => $"Nothing leads to {place.Entity.Name}");
    }

    private static IEnumerable<string> AnimationNames()
    {
        string[] naming =
        [
            nameof(AnimationMachine.Play), nameof(AnimationMachine.Pose), nameof(AnimationMachine.IsIn),
            nameof(AnimationMachine.SetTrigger), nameof(AnimationMachine.SetBool), nameof(AnimationMachine.SetFloat),
        ];
        // Graphs kept in public fields count beside those the machines run now. A name passes if
        // any one of these graphs has it, even if the component that names it uses another.
        var graphs = All<AnimationMachine>().Select(machine => machine.Graph).Concat(GameComponents().SelectMany(References).OfType<StateGraph>()).ToList();
        return from component in GameComponents().DistinctBy(component => component.GetType())
               from name in NamedInCode.PassedTo(component.GetType(), typeof(AnimationMachine), naming)
               where !graphs.Exists(graph => graph.Has(name))
               select $"No animation has the {name} that {component} names";
    }

    /// <summary>
    /// Looks at public instance fields, inherited ones included, and one level into lists. Nulls
    /// drop out in OfType.
    /// </summary>
    private static IEnumerable<object> References(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(field => field.GetValue(component))
            .SelectMany(value => value is IList list ? list.Cast<object?>() : [value])
            .OfType<object>();

    /// <summary>
    /// Gives a repeated name once, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Repeated(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(entry => entry.Value > 1).Select(entry => entry.Key);
}

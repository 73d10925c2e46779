namespace Boxwick.Tests.Engine;

public class FacadeTests
{
    // A body 2 wide, 1 high and 2 deep behind its face, which is open all over for all that the test knows.
    private static readonly Bounds Body = new(new Vector3(-1, -0.5f, 0), new Vector3(1, 0.5f, 2));

    private static readonly (string Name, Vector3 At, Vector3 Size)[] Parts =
    [
        ("knob", new(0.2f, 0.1f, -0.05f), new(0.1f, 0.1f, 0.1f)),
        ("plate flush with the face", new(-0.5f, 0, -0.001f), new(0.4f, 0.3f, 0.002f)),
        ("lever out past the edge", new(1.05f, 0, -0.05f), new(0.3f, 0.05f, 0.05f)),
        ("arm standing well out", new(0, 0.3f, -0.6f), new(0.05f, 0.05f, 0.4f)),
        ("works inside", new(0.4f, -0.2f, 0.3f), new(0.3f, 0.2f, 0.4f)),
    ];

    // Every part that some line of sight reaches, past the body or into it through its face, is drawn: from all round, from above,
    // from below, from close by and from just behind the face's plane. From behind, the parts on and in the face are not.
    [Fact]
    public void NothingThatCanBeSeenIsLeftOutAndWhatIsBehindTheBodyIs()
    {
        var drawn = TestWorld.With(() =>
        {
            var face = new Entity("face") { Position = new(3, 0, -2), LocalEuler = new(0, 90, 0) };
            face.Add(new Facade { Size = new Vector2(2, 1), Depth = 2 });
            var meshes = Parts.ToDictionary(
                part => face.NewChild(part.Name, new Material(), Shape.Box(part.Size.X, part.Size.Y, part.Size.Z, bevel: 0), part.At)
                    .Get<MeshVisual>()!.Mesh!,
                part => part.Name);
            var eye = new Entity("eye").Add(new Camera { FieldOfView = 150, Near = 0.001f });
            return (Func<Vector3, HashSet<string>>)(at =>
            {
                eye.Entity.Position = face.ToWorld(at);
                eye.Entity.LookAt(face.ToWorld(Body.Centre));
                var list = new DrawList();
                FramePlan.ListWorld(list, eye, new Vector2(1280, 720));
                return [.. list.Meshes.ToArray().Select(draw => meshes[draw.Mesh])];
            });
        });

        var hidden = 0;
        foreach (var eye in Eyes())
        {
            var shown = drawn(eye);
            foreach (var part in Parts.Where(part => Seen(part.At, part.Size, eye)))
                Assert.True(shown.Contains(part.Name), $"The {part.Name} is seen from {eye} but not drawn.");
            hidden += Parts.Length - shown.Count;
        }

        Assert.Equal(["lever out past the edge"], drawn(new Vector3(0, 0, 5)));
        Assert.Equal(Parts.Length, drawn(new Vector3(0.3f, 0.2f, -2)).Count);
        Assert.True(hidden > 100, $"Only {hidden} parts were left out.");
    }

    // Furniture about a body that hides others: what any line of sight reaches past the body is drawn, from all round; what the
    // body stands in front of is not, and neither the face's own rules nor a piece's reaching into the body hide it.
    [Fact]
    public void ABodyThatHidesOthersLeavesOutOnlyWhatItStandsInFrontOf()
    {
        (string Name, Vector3 At, Vector3 Size)[] room =
        [
            ("chair beyond the face", new(0.2f, 0, -1.5f), new(0.4f, 0.8f, 0.4f)),
            ("shelf against the face", new(-0.3f, 0.1f, -0.12f), new(0.5f, 0.2f, 0.2f)),
            ("lamp beside the body", new(1.6f, 0.2f, 1), new(0.2f, 0.6f, 0.2f)),
            ("drawer half inside", new(0.3f, 0, -0.2f), new(0.3f, 0.2f, 0.6f)),
            ("stove behind the body", new(0, 0, 3), new(0.6f, 0.6f, 0.6f)),
        ];
        var drawn = TestWorld.With(() =>
        {
            var body = new Entity("body") { Position = new(3, 0, -2), LocalEuler = new(0, 90, 0) };
            var facade = body.NewChild("face").Add(new Facade { Size = new Vector2(2, 1), Depth = 2, HidesOthers = true });
            // Beside the face, not under it.
            var meshes = room.ToDictionary(
                piece => body.NewChild(piece.Name, new Material(), Shape.Box(piece.Size.X, piece.Size.Y, piece.Size.Z, bevel: 0), piece.At)
                    .Get<MeshVisual>()!.Mesh!,
                piece => piece.Name);
            var eye = new Entity("eye").Add(new Camera { FieldOfView = 150, Near = 0.001f });
            return (Func<Vector3, bool, HashSet<string>>)((at, hiding) =>
            {
                facade.Enabled = hiding;
                eye.Entity.Position = body.ToWorld(at);
                eye.Entity.LookAt(body.ToWorld(Body.Centre));
                var list = new DrawList();
                FramePlan.ListWorld(list, eye, new Vector2(1280, 720));
                return [.. list.Meshes.ToArray().Select(draw => meshes[draw.Mesh])];
            });
        });

        var hidden = new HashSet<string>();
        foreach (var eye in Eyes())
        {
            // Some are out of the camera's sight.
            var (shown, inView) = (drawn(eye, true), drawn(eye, false));
            foreach (var piece in room.Where(piece => inView.Contains(piece.Name) && Seen(piece.At, piece.Size, eye, anyFace: true)))
                Assert.True(shown.Contains(piece.Name), $"The {piece.Name} is seen from {eye} but not drawn.");
            hidden.UnionWith(inView.Except(shown));
        }

        Assert.Equal(["chair beyond the face", "shelf against the face"], hidden.Order());
    }

    private static IEnumerable<Vector3> Eyes()
    {
        foreach (var distance in (float[])[1.6f, 3, 8])
        {
            for (var up = -80; up <= 80; up += 20)
            {
                for (var round = 0; round < 360; round += 15)
                {
                    var (sinUp, cosUp) = MathF.SinCos(up * MathF.PI / 180);
                    var (sin, cos) = MathF.SinCos(round * MathF.PI / 180);
                    yield return Body.Centre + distance * new Vector3(sin * cosUp, sinUp, -cos * cosUp);
                }
            }
        }

        // Grazing the face's plane from behind, off to the side, above and below.
        foreach (var side in (Vector3[])[new(3, 0, 0.01f), new(-2, 0.2f, 0.05f), new(0, 2, 0.02f), new(0.5f, -3, 0.1f), new(6, 1, 0.3f)])
            yield return side;
    }

    /// <summary>Whether any of many points of the part can be reached from the eye without going through the body, other than by its face.</summary>
    private static bool Seen(Vector3 at, Vector3 size, Vector3 eye, bool anyFace = false)
    {
        for (var i = 0; i <= 4; i++)
        {
            for (var j = 0; j <= 4; j++)
            {
                for (var k = 0; k <= 4; k++)
                {
                    var point = at + (size * (new Vector3(i, j, k) / 4 - new Vector3(0.5f)));
                    if (Reaches(eye, point, anyFace))
                        return true;
                }
            }
        }

        return false;
    }

    // Clips the line to the body, a little smaller than it is, and asks where it first goes in: through the face it may, unless the
    // body is taken to be closed all round.
    private static bool Reaches(Vector3 eye, Vector3 point, bool closed)
    {
        var (min, max) = (Body.Min + new Vector3(1e-3f), Body.Max - new Vector3(1e-3f));
        var (enter, leave, enteredBy) = (0f, 1f, -1);
        var along = point - eye;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (eye[axis] < min[axis] || eye[axis] > max[axis])
                    return true;
                continue;
            }

            var (near, far) = ((min[axis] - eye[axis]) / along[axis], (max[axis] - eye[axis]) / along[axis]);
            if (near > far)
                (near, far) = (far, near);
            if (near > enter)
                (enter, enteredBy) = (near, axis);
            leave = MathF.Min(leave, far);
        }

        return enter >= leave || (!closed && enteredBy == 2 && along.Z > 0);
    }
}

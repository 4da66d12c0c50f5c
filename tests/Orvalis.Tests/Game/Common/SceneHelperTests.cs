/*
 * Exercises the scene helpers: singletons living on scene objects, resource loading, camera
 * cropping, and the angle, screen and hierarchy functions of Util. Tests that need a stage run
 * inside Play.OnEmptyStage, whose game argument steps frames, loads scenes and collects error
 * lines; the others run inside Isolated.Run. The two nested classes give the singleton tests one
 * UI_Singleton and one Singleton to work with.
 */
namespace Orvalis.Tests.Common;

public sealed class SceneHelperTests
{
    [Fact]
    public void AManagerIsFoundBeforeItIsCreatedAndGoesWithItsObject() => Play.OnEmptyStage(game =>
    {
        var placed = new SceneObject("Placed", new Manager()).Place();
        // Placing the object does not register it; the first read of Instance finds it, so
        // HasInstance must be checked before that read.
        Assert.False(Manager.HasInstance);
        Assert.Same(placed, Manager.Instance.SceneObject);

        placed.Destroy();
        // The frame has to pass between the destruction and the check that the instance is gone.
        game.Frames(1);
        Assert.False(Manager.HasInstance);

        // With nothing left to find, the first read creates an object and logs it. The second read
        // must return the same one, which is why a single log line is expected.
        Assert.Same(Manager.Instance, Manager.Instance);
        Assert.Single(game.Errors.Lines, "Create gameobject " + typeof(Manager).FullName);
    });

    [Fact]
    public void OnceTheGameQuitsManagersHearOfItAndNoneIsHandedOut() => Isolated.Run(() =>
    {
        Runtime.Start(new());
        // The manager must exist before Runtime.Stop, or nothing would be there to receive OnQuit.
        // Afterwards Instance gives null instead of creating a new object.
        var manager = Manager.Instance;

        Runtime.Stop();

        Assert.True(manager.HeardQuit);
        Assert.Null(Manager.Instance);
        Assert.Null(Service.Instance);
    });

    [Fact]
    public void TheFirstCopyOfAServiceOutlivesASecondAndItsScene() => Play.OnEmptyStage(game =>
    {
        var first = Service.Instance;
        var second = new SceneObject("Second", new Service()).Place();
        Scenes.Register("Next", () => new("Next"));

        // The first copy has to survive two things: the arrival of a second copy, and the change
        // of scene that would otherwise take it along.
        game.LoadScene("Next");

        Assert.False(second.IsAlive);
        Assert.Same(first, Service.Instance);
        game.Errors.Allow("is Not Same to SceneEnum");
    });

    [Fact]
    public void AMissingResourceIsLoggedAndNotRemembered() => Play.OnEmptyStage(game =>
    {
        game.Errors.Expect("Load Error path = Late/Panel");
        game.Errors.Expect("Load Fail Late/Panel");
        // The failed load comes first on purpose: once the template is registered, the same path
        // must succeed, so a failure may not be cached. The second call also uses a backslash,
        // which has to match the slash of the registered path.
        Assert.Null(ResourceManager.CreateUIAsset(null, "Late/Panel"));

        Templates.Register(new("Late/Panel", () => new("Panel")));

        Assert.True(ResourceManager.CreateUIAsset(null, @"Late\Panel").IsAlive);
    });

    [Fact]
    public void AScissoredCameraCropsAMeshWithoutMovingIt() => Play.OnEmptyStage(_ =>
    {
        var camera = new SceneObject("Camera", new Camera()).Place().Require<Camera>();
        var triangle = new Mesh([(Vector2.Zero, default), (Vector2.UnitX, default), (Vector2.UnitY, default)], [0, 1, 2]);
        var shape = new SceneObject("Shape", new MeshRenderer(triangle, new())).Place();

        // The rect is in fractions of the screen and is cut to it: x from -0.5 to 0.5 leaves 0 to
        // 0.5, or 320 pixels. The lower half becomes a clip that starts at y = 568, since clips
        // count from the top.
        Util.SetScissorRect(camera, new(-0.5f, 0, 1, 0.5f));
        var picture = Runtime.Draw();

        Assert.Equal(new Rect(0, 568, 320, 568), picture.Batches[0].Clip);
        // The vertex at the origin still lands in the middle of the screen, so the crop has not
        // shifted the projection.
        Assert.Equal(Screen.Size / 2, picture.Vertices[0].Position);
        Assert.Equal("Shape triangles = 1, vertices = 3", Util.PolyCounter(shape));
    });

    [Fact]
    public void AnglesBetweenVectorsRunRoundTheUpAxis()
    {
        (Vector3 From, Vector3 To, int Kind, float Degrees)[] cases =
        [
            (Vector3.UnitX, Vector3.UnitX, 0, 0),
            (Vector3.UnitX, Vector3.UnitZ, 0, 270),
            (Vector3.UnitX, -Vector3.UnitZ, 0, 90),
            (Vector3.UnitX, -Vector3.UnitX, 0, 180),
            (Vector3.Zero, Vector3.UnitZ, 0, 0),
            (new(1, 5, 0), new(0, -2, 1), 1, 270),
            (new(3, 1, 0), new(0, 1, 1), 2, 45),
        ];

        // Kind 1 leaves out the height: (1, 5, 0) to (0, -2, 1) counts as X to Z, 270 degrees.
        // Kind 2 leaves out x: (1, 0) to (1, 1) in y and z is 45. A zero vector gives 0, not NaN.
        Assert.Equal(
            cases.Select(test => test.Degrees),
            cases.Select(test => MathF.Round(Util.CalcAngle(test.From, test.To, test.Kind), 3)));
        Assert.Equal(0, Util.CalcYZAngle(Vector3.Zero, Vector3.UnitY));
        Assert.Equal(90, Util.GetAngle(Vector2.One, new(1, 3)), 3);
        Assert.Equal(-90, Util.getAngle(1, 1, 0, 1), 3);
    }

    [Theory]
    [InlineData(1080, 1920, 1137)]
    [InlineData(1080, 1620, 1136)]
    [InlineData(640, 1136, 1136)]
    public void TheScreenIsMeasuredInReferenceUnitsOfItsWidth(int width, int height, float units) => Isolated.Run(() =>
    {
        Screen.Size = new(width, height);

        // The height is scaled to a width of 640, cut to a whole number and held at 1136 or more:
        // 1920 * 640 / 1080 = 1137.8 gives 1137, while 1620 gives 960 and so 1136.
        Assert.Equal(units, Util.activeHeight);
        Assert.Equal(units / height, Util.pixelSizeAdjustment);
    });

    [Fact]
    public void ChildrenAreFoundAndResetOneLevelDown() => Play.OnEmptyStage(_ =>
    {
        var grandchild = new SceneObject("Deep");
        var child = new SceneObject("Near").WithChildren(grandchild);
        var parent = new SceneObject("Parent").WithChildren(child).Place();
        parent.Transform.LocalPosition = child.Transform.LocalPosition = grandchild.Transform.LocalPosition = new(4, 4);

        // Only the direct child moves to zero; the parent and the grandchild keep (4, 4).
        Util.Show(parent.Transform, isChilds: true);

        Assert.Same(child.Transform, Util.FindChild(parent.Transform, "Near"));
        Assert.Null(Util.FindChild(parent.Transform, "Deep"));
        Assert.Equal(
            [new Vector2(4, 4), Vector2.Zero, new Vector2(4, 4)],
            new[] { parent, child, grandchild }.Select(part => part.Transform.LocalPosition));

        var made = new List<Camera>();
        var copy = Util.CreateObject(parent.Transform, new("Lens", () => new("Lens", new Camera())), made);
        Assert.Equal((Vector2.One, Vector2.One), (copy!.Transform.LocalPosition, copy.Transform.LocalScale));
        Assert.Same(copy, Assert.Single(made));
        // The template holds no Camera and there is no parent, and the result is null rather than
        // an exception.
        Assert.Null(Util.CreateObject<Camera>(null, new("Lens", () => new("Lens"))));
    });

    private sealed class Manager : UI_Singleton<Manager>
    {
        public bool HeardQuit { get; private set; }

        protected override void OnQuit() => HeardQuit = true;
    }

    private sealed class Service : Singleton<Service>
    {
        /// <summary>
        /// Without this call in OnCreate, nothing in this class would settle which of two copies
        /// stays.
        /// </summary>
        protected override void OnCreate() => KeepFirstCopy();
    }
}

namespace Orvalis.Tests.Common;

public sealed class SceneHelperTests
{
    [Fact]
    public void AManagerIsFoundBeforeItIsCreatedAndGoesWithItsObject() => Play.OnEmptyStage(game =>
    {
        var placed = new SceneObject("Placed", new Manager()).Place();
        Assert.False(Manager.HasInstance);
        Assert.Same(placed, Manager.Instance.SceneObject);

        placed.Destroy();
        game.Frames(1);
        Assert.False(Manager.HasInstance);

        Assert.Same(Manager.Instance, Manager.Instance);
        Assert.Single(game.Errors.Lines, "Create gameobject " + typeof(Manager).FullName);
    });

    [Fact]
    public void OnceTheGameQuitsManagersHearOfItAndNoneIsHandedOut() => Isolated.Run(() =>
    {
        Runtime.Start(new());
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

        Util.SetScissorRect(camera, new(-0.5f, 0, 1, 0.5f));
        var picture = Runtime.Draw();

        Assert.Equal(new Rect(0, 568, 320, 568), picture.Batches[0].Clip);
        Assert.Equal(Screen.Size / 2, picture.Vertices[0].Position);
        Assert.Equal("Shape triangles = 1, vertices = 3", Util.PolyCounter(shape));
    });

    private sealed class Manager : UI_Singleton<Manager>
    {
        public bool HeardQuit { get; private set; }

        protected override void OnQuit() => HeardQuit = true;
    }

    private sealed class Service : Singleton<Service>
    {
        protected override void OnCreate() => KeepFirstCopy();
    }
}

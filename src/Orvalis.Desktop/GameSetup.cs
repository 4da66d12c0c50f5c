using Orvalis.Sandbox;
using Velkaro;

namespace Orvalis.Desktop;

/// <summary>What a started engine needs before the first scene, in the window and under the game driver alike.</summary>
internal sealed class GameSetup
{
    /// <summary>A sprite from each atlas page that the splash and the title draw.</summary>
    private static readonly string[] FirstShown = ["Figures/common/glow", "Kit/glow", "Scenery/cloud"];

    private readonly ArtLibrary _art = ArtLibrary.Scan(Content.PathOf("art"));
    private readonly SoundLibrary _sounds = SoundLibrary.Scan(Content.PathOf("audio"));
    private readonly Bakery? _bakery;

    /// <summary>Reads the assets and bakes what the cache lacks, on any thread. Without a bakery they get no pixels.</summary>
    /// <remarks>It registers the sprites, so no frame may run meanwhile.</remarks>
    public GameSetup(Bakery? bakery, bool withSound = false)
    {
        _bakery = bakery;
        bakery?.BakeAll(withSound ? [.. _sounds.Jobs, .. _art.Jobs] : _art.Jobs);
        _art.Register(bakery);
    }

    /// <summary>Composes the first screens' atlas pages, which takes about as long as opening the window.</summary>
    public GameSetup WithFirstPages()
    {
        Parallel.ForEach(FirstShown.Select(path => Sprites.Find(path)?.Texture).Distinct(), page => page?.Preload());
        return this;
    }

    /// <summary>Makes the sounds, the services and the game known to the engine, on the main thread.</summary>
    public void Install()
    {
        _sounds.Register(_bakery);
        SandboxServices.Install();
        OrvalisGame.Install();
    }
}

using Orvalis.Sandbox;
using Velkaro;

namespace Orvalis.Desktop;

/// <summary>What a started engine needs before the first scene, in the window and under the game driver alike.</summary>
internal sealed class GameSetup
{
    private readonly ArtLibrary _art = ArtLibrary.Scan(Content.PathOf("art"));
    private readonly SoundLibrary _sounds = SoundLibrary.Scan(Content.PathOf("audio"));
    private readonly Bakery? _bakery;

    /// <summary>Reads the assets and bakes what the cache lacks, on any thread. Without a bakery they get no pixels.</summary>
    public GameSetup(Bakery? bakery, bool withSound = false)
    {
        _bakery = bakery;
        bakery?.BakeAll(withSound ? [.. _sounds.Jobs, .. _art.Jobs] : _art.Jobs);
    }

    /// <summary>Makes the assets and the game known to the engine, on the main thread.</summary>
    public void Install()
    {
        _art.Register(_bakery);
        _sounds.Register(_bakery);
        SandboxServices.Install();
        OrvalisGame.Install();
    }
}

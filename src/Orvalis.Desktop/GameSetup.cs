using Velkaro;

namespace Orvalis.Desktop;

/// <summary>What a started engine needs before the first scene, in the window and under the game driver alike.</summary>
internal sealed class GameSetup
{
    // CONNECT: ArtLibrary.Scan and SoundLibrary.Scan here; their Jobs go to Bake and their Register to Install.
    public void Install()
    {
        OrvalisGame.Install();
    }
}

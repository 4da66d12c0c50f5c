namespace Velkaro.Engine;

/// <summary>A parsed recipe or score. Its length is known without synthesising it.</summary>
internal interface ISoundSource
{
    int Frames { get; }

    Mix Render();
}

/*
 * Builds the manager's object and the effect voice's object, each under its template name. The
 * AudioVoice is made first in both, because the same instance must be a component of the object
 * and the source that its behaviour plays through.
 */
namespace Velkaro;

/// <summary>The sound manager's object and the voices it makes.</summary>
internal static class SoundTemplates
{
    public const string Manager = "SoundManager";
    public const string Voice = "SoundObject";

    [Template(Manager)]
    public static SceneObject BuildManager()
    {
        var music = new AudioVoice();
        var voices = new SceneObject("Voices");
        return new SceneObject(Manager, music, new SoundManager { bgmSource = music, soundSourcePool = voices }).WithChildren(voices);
    }

    [Template(Voice)]
    public static SceneObject BuildVoice()
    {
        var source = new AudioVoice();
        return new SceneObject(Voice, source, new SoundObject { audioSource = source });
    }
}

namespace Velkaro;

/// <summary>Puts a character on a canvas.</summary>
public static class HeroFigure
{
    /// <summary>Shows the character standing idle. A rig that is missing leaves the figure as it was.</summary>
    public static void ShowHero(this RigGraphic figure, CharacterData character)
    {
        if (ResourceManager.LoadSkeletonData(character.Model) is not { } rig)
        {
            Log.Error($"The rig {character.Model} is missing.");
            return;
        }

        figure.Rig.Load(rig, character.Skin);
        figure.Rig.Play("idle", loop: true);
    }
}

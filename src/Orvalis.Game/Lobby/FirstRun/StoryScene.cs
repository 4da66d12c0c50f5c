namespace Velkaro;

/// <summary>The scene "Synopsis": five pictures, each over its lines of the story.</summary>
internal static class StoryScene
{
    [Scene("Synopsis")]
    private static SceneObject Build()
    {
        SynopsisScene[] pages = [.. Enumerable.Range(1, 5).Select(page => new SynopsisScene(Kit.Term($"Story_{page}").Hidden()))];
        var story = new SynopsisController { bgmName = "bgm_story", scenes = pages };
        var touch = Ui.Solid(Color.Clear).Named("Next").AsButton(story.OnTouch);
        return Ui.Canvas("Synopsis", CanvasOrder.Scene, [Kit.Backdrop(), .. pages.Select(page => page.sceneObject), touch]).SceneObject.With(story);
    }
}

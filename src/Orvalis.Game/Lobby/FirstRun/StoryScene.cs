namespace Velkaro;

/// <summary>The scene "Synopsis": five pictures, each over its lines of the story.</summary>
internal static class StoryScene
{
    private const float CloseInSeconds = 14;

    private static readonly (Func<Box> Picture, string Term, string Sound)[] Pages =
    [
        (StoryPictures.Village, "Story_1", "scene_1"),
        (StoryPictures.DeadKing, "Story_2", "scene_2"),
        (StoryPictures.Graveyard, "Story_3", "scene_3"),
        (StoryPictures.LastFlame, "Story_4", "scene_4"),
        (StoryPictures.OpenGate, "Story_5", "scene_5_door"),
    ];

    [Scene("Synopsis")]
    private static SceneObject Build()
    {
        SynopsisScene[] pages = [.. Pages.Select((page, index) => new SynopsisScene(Page(index), page.Sound))];
        var story = new SynopsisController { bgmName = "bgm_story", scenes = pages };
        var touch = Ui.Canvas("Touch", CanvasOrder.Scene + 2, Ui.Solid(Color.Clear).Named("Next").AsButton(story.OnTouch));
        return new SceneObject("Synopsis", story).WithChildren([.. pages.Select(page => page.sceneObject), touch]);
    }

    private static SceneObject Page(int index)
    {
        var picture = Pages[index].Picture().Animated(Tween.Scale(1, 1.05f, CloseInSeconds));
        var words = Ui.Canvas("Words", CanvasOrder.Scene + 1, Shade(), Caption(index), Kit.FadeIn(0.45f));
        return new SceneObject($"Page{index + 1}").WithChildren(Tableau.Canvas(picture), words).Hidden();
    }

    private static Box Shade() => Ui.Column(
        Ui.Image("Kit/fade").Tint(Theme.Night).Height(96).Set(fade => fade.Transform.LocalScale = new(1, -1)),
        Ui.Solid(Theme.Night).Height(184).Margin(0, -2, 0, 0)).At(Anchor.BottomEdge);

    private static Box Caption(int index)
    {
        var marks = Enumerable.Range(0, Pages.Length)
            .Select(page => Ui.Icon("Kit/sparkle", 24).Tint(page <= index ? Theme.Amber : Theme.Card).SceneObject);
        return Ui.Column(
            Kit.Term(Pages[index].Term, 27).Height(152).Animated(Tween.Fade(0, 1, 0.6f).After(0.25f)),
            Ui.Row([.. marks, Ui.Spacer(), Kit.Caption("Tap_To_Continue").Animated(Tween.Fade(1, 0.45f, 0.9f).Swinging())]).Gap(4))
            .Gap(12).Pad(36, 24).At(Anchor.BottomEdge);
    }
}

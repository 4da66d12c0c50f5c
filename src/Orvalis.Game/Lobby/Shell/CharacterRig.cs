namespace Velkaro;

/// <summary>A character's figure on a screen: it idles, and shows off at a click.</summary>
public sealed class CharacterRig(RigGraphic view) : BaseUISubScribe
{
    private const string Idle = "idle";

    private Action? endCallback;

    public string touchAnim { get; init; } = "attack";

    public string SoundName { get; init; } = "touch_1";

    /// <summary>Canvas units for each art pixel, which sets the size of the view.</summary>
    public float ArtScale { get; init; } = 1;

    public string modelName { get; private set; } = "";

    public void InitSetData(CharacterData? characterData)
    {
        view.SceneObject.Active = characterData is not null;
        if (characterData is not null)
        {
            InitSetData(characterData.Model, () => view.Rig.SetSkin(characterData.Skin));
        }
    }

    /// <summary>Shows a model. One that does not exist leaves the figure as it was.</summary>
    public void InitSetData(string modelname, Action? loadCallBack)
    {
        modelName = modelname;
        if (modelname == "")
        {
            return;
        }

        if (ResourceManager.LoadSkeletonData(modelname) is not { } data)
        {
            Log.Error($"There is no rig named {modelname}.");
            return;
        }

        view.Rig.Load(data);
        loadCallBack?.Invoke();
        view.FitToBounds(ArtScale);
        Refresh();
    }

    public void Animation(string anim, bool isloop, Action? endcallback = null)
    {
        if (view.Rig.Data is not null)
        {
            view.Rig.Play(anim, isloop);
            endCallback = endcallback;
        }
    }

    public void Click_Touch()
    {
        SoundManager.instance.PlaySound(SoundName);
        Animation(touchAnim, isloop: false, Refresh);
    }

    public void Refresh() => Animation(Idle, isloop: true);

    protected override void OnCreate() => view.Rig.Completed += _ => Interlocked.Exchange(ref endCallback, null)?.Invoke();

    protected override void SubScribe(bool active)
    {
        VKDBCharacter.OnChangeList -= Refresh;
        if (active)
        {
            VKDBCharacter.OnChangeList += Refresh;
        }
    }
}

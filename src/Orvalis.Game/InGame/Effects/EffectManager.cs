namespace Velkaro;

/// <summary>The front to the battle's pools of short-lived things: floating texts, particles and drops, spawned by name.</summary>
public sealed partial class EffectManager : UI_Singleton<EffectManager>
{
    public const string TextPopupobj = "TextPopupobj";
    public const string TextEffect_DMG = "DamagePopupobj";
    public const string EXP_ITEM = "DropBasicItem";

    private const string UnknownWarning = "NotContain object ";

    /// <summary>The share of its life within which a label pops again for one more drop of its kind, rather than having a twin.</summary>
    private const float LabelMergeAge = 0.5f;

    private readonly TextPlaces _places = new();
    private readonly List<TextPopupobj> _labels = [];

    private readonly Dictionary<string, PoolNameType> namedict = [];
    private readonly Dictionary<PoolNameType, ObjectPool> dict_pools = [];

    /// <summary>The pools; each name is also that of an object pool in the scene.</summary>
    public enum PoolNameType
    {
        CommonEffect,
        DropItem,
    }

    /// <summary>The parent of effects on the HUD.</summary>
    public Transform? mUIContain { get; set; }

    /// <summary>The parent of effects that stay with the camera.</summary>
    public Transform? mMainCamaraContain { get; set; }

    /// <summary>Learns which pool holds which template. Of two that hold the same name, the first wins.</summary>
    public void InitSpawDict()
    {
        namedict.Clear();
        dict_pools.Clear();
        foreach (var type in Enum.GetValues<PoolNameType>())
        {
            if (Pools.Find(type.ToString()) is not { } pool)
            {
                Log.Error("type is error");
                return;
            }

            dict_pools[type] = pool;
            foreach (var name in pool.TemplateNames)
            {
                namedict.TryAdd(name, type);
            }
        }
    }

    public ObjectPool? GetSpawnPool(PoolNameType type) => dict_pools.GetValueOrDefault(type);

    public PoolNameType GetSpawnType(string name) => namedict.TryGetValue(name, out var type) ? type : WarnOfUnknown(name);

    public bool IsSpawnedCheck(PoolNameType type, Transform tr) => GetSpawnPool(type)?.IsSpawned(tr.SceneObject) == true;

    public PoolNameType GetpoolNameType(Transform tr) => TryGetPoolNameType(tr, out var type) ? type : WarnOfUnknown(tr.SceneObject.Name);

    public bool TryGetPoolNameType(Transform tr, out PoolNameType result)
    {
        foreach (var (type, pool) in dict_pools)
        {
            if (pool.TemplateOf(tr.SceneObject) is not null)
            {
                result = type;
                return true;
            }
        }

        result = PoolNameType.CommonEffect;
        return false;
    }

    public Transform? SpawnTransform(string dictname, Transform? spawnpositionTr, bool isparent) =>
        SpawnTransform(GetSpawnType(dictname), dictname, spawnpositionTr, isparent);

    public Transform? SpawnTransform(PoolNameType type, string dictname, Transform? spawnpositionTr, bool isparent) =>
        Spawn(type, dictname, spawnpositionTr?.Position ?? Vector2.Zero, isparent ? spawnpositionTr : null);

    /// <summary>
    /// Shows the label of a drop that was taken, where it covers no other text and no part of the HUD. A stream of drops
    /// of one kind, such as coins, keeps one label that pops again, instead of piling up copies of it.
    /// </summary>
    public void SpawnTextPopup(MonsterDropData? data, Vector2 worldpos, float rot)
    {
        if (data is null)
        {
            Log.Error("Obj Null");
            return;
        }

        _labels.RemoveAll(label => !label.SceneObject.IsActiveInScene);
        foreach (var label in _labels)
        {
            if (label.itemtype == data.DropType && label.Flight.Age < LabelMergeAge)
            {
                label.Flight.Restart();
                _places.Claim(TextPlaces.Offset(LabelPath(label), label.Transform.Position), EffectTemplates.LabelFlight.Seconds);
                return;
            }
        }

        if (Spawn(PoolNameType.CommonEffect, TextPopupobj, worldpos) is not { } spawned)
        {
            return;
        }

        var shown = GetTextPopup(spawned);
        spawned.Rotation = rot;
        shown.ShowDropGainText(data);
        if (shown.text.Text.Length == 0)
        {
            return;
        }

        if (_places.TryPlace(ref worldpos, LabelPath(shown), EffectTemplates.LabelFlight.Seconds))
        {
            spawned.Position = worldpos;
            _labels.Add(shown);
        }
        else
        {
            DeSpawnObj(PoolNameType.CommonEffect, spawned);
        }
    }

    /// <summary>Shows a damage number near where it is wished, or not at all where it would cover another text or lie under the HUD.</summary>
    public void SpawnTextPopupDMG(int Damage, Vector2 worldpos, bool iscri)
    {
        var points = iscri ? Velkaro.TextPopupobj.CriticalFontSize : EffectTemplates.NumberPoints;
        var size = WorldText.SizeOfNumber(Damage, points * Velkaro.TextPopupobj.UnitsPerPoint, EffectTemplates.TextOutline);
        if (_places.TryPlace(ref worldpos, EffectTemplates.NumberFlight.Path(size), EffectTemplates.NumberFlight.Seconds)
            && Spawn(PoolNameType.CommonEffect, TextEffect_DMG, worldpos) is { } number)
        {
            GetTextPopup(number).ShowDamageText(Damage, iscri);
        }
    }

    public TextPopupobj GetTextPopup(Transform tr) => tr.SceneObject.Require<TextPopupobj>();

    /// <summary>Spawns a template by name. A particle effect goes back to its pool once it has played.</summary>
    public SceneObject? SpawnParticle(string name, Vector2 woldposition)
    {
        var effect = Spawn(GetSpawnType(name), name, woldposition)?.SceneObject;
        if (effect is null)
        {
            Log.Info("SpawnParticle  is null =" + name);
        }

        effect?.Get<ParticleEmitter>()?.ReleasesWhenDone = true;
        return effect;
    }

    /// <summary>Spawns a template where a transform stands, but not under it.</summary>
    public void SpawnParticle(string name, Transform parent) => SpawnParticle(name, parent.Position);

    /// <summary>Returns an object to its pool, and says whether it was out of one.</summary>
    public bool TryDeSpawn(Transform tr, float delay = 0)
    {
        if (!TryGetPoolNameType(tr, out var type) || !IsSpawnedCheck(type, tr))
        {
            return false;
        }

        DeSpawnObj(type, tr, delay);
        return true;
    }

    public void DeSpawnObj(PoolNameType type, Transform tr, float delay = 0) => GetSpawnPool(type)?.Despawn(tr.SceneObject, delay);

    public void DeSpawnObject(Transform tr, float delay = 0) => DeSpawnObj(GetpoolNameType(tr), tr, delay);

    protected override void OnCreate() => Registered = this;

    private static Rect LabelPath(TextPopupobj label) => EffectTemplates.LabelFlight.Path(label.text.Size);

    private static PoolNameType WarnOfUnknown(string name)
    {
        Log.Warning(UnknownWarning + name);
        return PoolNameType.CommonEffect;
    }

    private Transform? Spawn(PoolNameType type, string name, Vector2 position, Transform? parent = null)
    {
        if (GetSpawnPool(type) is not { } pool)
        {
            Log.Error("pool null");
            return null;
        }

        return pool.FindTemplate(name) is { } template ? pool.Spawn(template, position, 0, parent).Transform : null;
    }
}

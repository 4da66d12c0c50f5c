/*
 * Puts one effect into words, using language data that Init looks up once. Refresh redraws it for
 * a new value, and a change of language redraws it with the same value.
 */
namespace Velkaro;

/// <summary>One effect of a trait, in words.</summary>
public sealed class TraitLangCell(Label text) : BaseUISubScribe
{
    private TraitLangData? langData;

    public TraitValue TraitValue { get; private set; }

    public void Init(TraitValue value)
    {
        langData = TraitLangDataTable.GetLangData(value.LangType);
        Refresh(value);
    }

    public void Refresh(TraitValue value)
    {
        TraitValue = value;
        Draw();
    }

    protected override void SubScribe(bool active)
    {
        Localization.Changed -= Draw;
        if (active)
        {
            Localization.Changed += Draw;
            Draw();
        }
    }

    /// <summary>
    /// Empty until Init has found the language data.
    /// </summary>
    private void Draw() => text.Text = langData?.GetString(TraitValue.Value_float) ?? "";
}

namespace Velkaro.Data;

/// <summary>Something with a grade, which screens show as a colour.</summary>
public interface IGrade
{
    int Grade { get; }
}

/// <summary>Something drawn from a box: an icon and an amount.</summary>
public interface IGachaData : IGrade
{
    string Icon { get; }
    int value { get; }
}

/// <summary>Something with an awakening level.</summary>
public interface IAwaken
{
    bool IsMaxAwaken { get; }
    int Awaken { get; }
    string LV_str { get; }
}

/// <summary>The names of a thing's model, skin and icon.</summary>
public interface IModelData
{
    string Model { get; }
    string Skin { get; }
    string Icon { get; }
}

/// <summary>The definition of a collectable: a character or a relic.</summary>
public interface IMainEntity : IAwaken, IGrade, ISortData, IModelData
{
    int Id { get; }
    int NeedPiece { get; }
    BaseVKData Data { get; }
}

/// <summary>A row that draws a value from its range.</summary>
public interface IGetValue
{
    float GetValue();
}

/// <summary>A row that draws an amount from its range.</summary>
public interface IGetAmount
{
    int GetAmount();
}

/// <summary>A row that draws one of its entries by weight.</summary>
public interface IGetRate
{
    int GetRateIndex();
}

/// <summary>A row that draws both what and how many.</summary>
public interface ITableRandom : IGetRate, IGetAmount;

namespace Velkaro.QX;

/// <summary>The product catalogue.</summary>
public sealed class ProductTable : ListTable<ProductData>
{
    public override string tableName => "Products";

    public static List<ProductData> GetDatas(int group) => s_datas.FindAll(product => product.Group == group);

    /// <summary>The products of one relay chain, or of all chains for -1.</summary>
    public static List<ProductData> GetRelayProductDatas(int phaseGroup = Util.INVALID_INT) => s_datas.FindAll(product =>
        product.GroupType == ProductData.RelayGroupType && (phaseGroup == Util.INVALID_INT || product.PhaseGroup == phaseGroup));
}

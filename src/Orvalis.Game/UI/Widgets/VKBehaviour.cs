namespace Velkaro;

/// <summary>Base of the lobby's cells and small views.</summary>
public class VKBehaviour : Behaviour
{
    private int m_childnum = -1;

    /// <summary>The place among its siblings, remembered from the first time that it has one.</summary>
    public int ChildNum
    {
        get => m_childnum < 0 ? m_childnum = GetChildNum() : m_childnum;
        set => m_childnum = value;
    }

    public Transform cacheTransform
    {
        get => field.IsAlive ? field : Transform;
        set;
    }

    public int GetChildNum() => Transform.SiblingIndex;
}

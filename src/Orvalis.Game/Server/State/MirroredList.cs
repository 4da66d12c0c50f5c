namespace Velkaro.QX;

/// <summary>Base of the managers that mirror a list of server records and can ask the server for all of them.</summary>
/// <param name="idKey">The JSON key that tells the records apart.</param>
/// <param name="listPath">The request that makes the server send them all.</param>
public abstract class MirroredList<T, TRecord>(string idKey, string listPath) : MirroredRecords<T, TRecord>(idKey), ILoadServer
    where T : MirroredList<T, TRecord>, new()
    where TRecord : class, new()
{
    public void LoadServerDatas(Action<bool> callback)
    {
        Clear();
        VKWWW.Send(listPath, null, (ok, _) => callback(ok));
    }
}

namespace Revoduvev.Game.Data.Json;

/// <summary>Writes a list as {"list": [...]}.</summary>
[Serializable]
public class JsonListWrapper<T>
{
    public List<T>? list;

    public JsonListWrapper()
    {
    }

    public JsonListWrapper(List<T> list)
    {
        this.list = list;
    }
}

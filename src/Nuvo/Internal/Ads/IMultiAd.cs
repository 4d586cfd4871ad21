namespace Nuvo;

/// <summary>A waterfall of advertisements of one kind, in configuration order.</summary>
public interface IMultiAd<in TAd> where TAd : IAd
{
    void AddItem(TAd item);
}

namespace Nuvo;

/// <summary>The native plug-in "AdColony"; it has no operations on this side.</summary>
public interface IAdColony : IPlugin;

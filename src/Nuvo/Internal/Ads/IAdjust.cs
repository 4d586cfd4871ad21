namespace Nuvo;

/// <summary>The native plug-in "Adjust"; it has no operations on this side.</summary>
public interface IAdjust : IPlugin;

namespace App;

/// <summary>Consumes tiles that only draw in the editor (the right halves of stairs).</summary>
public sealed class EmptyHandler : ITileHandler
{
    public IList<ITileData> Handle(ILevelManager manager, GridInfo info, IList<ITileData> tileData) => tileData;
}

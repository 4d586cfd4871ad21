namespace App;

/// <summary>The level grid and fire spread; its members come with the map.</summary>
public partial interface IMapManager
{
}

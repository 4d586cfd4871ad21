namespace App;

/// <summary>A monster entity; its behaviour comes with the monster's files.</summary>
public partial class Monster : Entity
{
}

namespace App;

/// <summary>The hero entity; its behaviour comes with the hero's files.</summary>
public partial class Character : Entity
{
}

namespace ArtGen.Output;

/// <summary>One picture of every sprite with its name, for reviewing the art at a glance.</summary>
public static class ContactSheet
{
    public static void Write(string file) => throw new NotImplementedException();
}

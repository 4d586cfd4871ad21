namespace App;

/// <summary>The selected skin and the owned list of a persisted skin record, whatever its JSON field names.</summary>
public interface ISkinRecord<TSkin> where TSkin : struct, Enum
{
    TSkin Current { get; set; }

    List<TSkin>? Owned { get; set; }
}

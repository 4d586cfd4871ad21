namespace Nuvo.Internal;

/// <summary>The load rule of the waterfalls: true as soon as any item's load answers true, false when all answered false.</summary>
public static class WaterfallLoad
{
    public static async Task<bool> FirstTrue(IEnumerable<Task<bool>> loads)
    {
        var pending = loads.ToList();
        while (pending.Count > 0)
        {
            var done = await Task.WhenAny(pending);
            if (await done) return true;
            pending.Remove(done);
        }
        return false;
    }
}

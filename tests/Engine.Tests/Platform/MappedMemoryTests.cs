/*
 * Checks that a MappedMemory block starts as zeros, keeps what is written, rejects lengths below
 * one and cannot be used after Dispose.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class MappedMemoryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5_000_000)]
    public void A_block_starts_zeroed_holds_what_is_written_and_is_gone_once_disposed(int length)
    {
        var memory = new MappedMemory<float>(length);
        Assert.Equal(length, memory.Span.Length);
        // IndexOfAnyExcept gives -1 when no element differs from zero.
        Assert.True(memory.Span.IndexOfAnyExcept(0f) < 0);

        memory.Span[^1] = 2.5f;
        Assert.Equal(2.5f, memory.Span[length - 1]);

        memory.Dispose();
        // A second Dispose must do nothing.
        memory.Dispose();
        Assert.Throws<ObjectDisposedException>(() => memory.Span.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_block_has_at_least_one_element(int length)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new MappedMemory<byte>(length));
    }
}

/*
 * Checks that gzip data survives a round trip, and that a failed decompression, here of null,
 * throws InvalidDataException with the caught message but no inner exception.
 */
using Brasscove;

namespace Craterfall.Tests.LanTests;

public class MsgCompressGzipTests
{
    [Fact]
    public void A_failure_is_a_new_error_that_carries_only_the_message_of_the_one_caught()
    {
        var gzip = new MsgCompressGzip();
        Assert.Equal([1, 2, 3], gzip.Decompress(gzip.Compress([1, 2, 3])));

        var error = Assert.IsType<InvalidDataException>(Record.Exception(() => gzip.Decompress(null!)));
        Assert.Equal(("Object reference not set to an instance of an object.", null), (error.Message, error.InnerException));
    }
}

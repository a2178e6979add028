/*
 * Checks the integer and boolean encoding of the network writer and reader, and the parsing of
 * typed addresses. Integers are written, compared with fixed bytes and read back, while the
 * addresses are compared as normalized text.
 */
using System.Net;
using CsCheck;
using Vesk.Platform.Net;
using Vesk.Platform.Net.Transport;

namespace Vesk.Tests.Platform;

public class EncodingTests
{
    /// <summary>
    /// The rows sit on both sides of each change of length. Two-byte forms count from 240: F8 FF is
    /// 240 + 7 × 256 + 255 = 2287. The three-byte form counts from 2288, and longer ones hold the
    /// plain value, low byte first.
    /// </summary>
    [Theory]
    [InlineData(0u, "00")]
    [InlineData(240u, "F0")]
    [InlineData(241u, "F101")]
    [InlineData(496u, "F200")]
    [InlineData(2287u, "F8FF")]
    [InlineData(2288u, "F90000")]
    [InlineData(67823u, "F9FFFF")]
    [InlineData(67824u, "FAF00801")]
    [InlineData(16777215u, "FAFFFFFF")]
    [InlineData(16777216u, "FB00000001")]
    [InlineData(uint.MaxValue, "FBFFFFFFFF")]
    public void PackedIntegersAtEachBoundary(uint value, string hex)
    {
        var writer = new NetWriter();
        writer.WritePacked(value);
        byte[] bytes = writer.ToArray();

        Assert.Equal(hex, Convert.ToHexString(bytes));
        Assert.Equal(value, new NetReader(bytes).ReadPacked());
        // Without its last byte the number is incomplete, and for one-byte values the input is
        // empty. Both must throw, not yield a value.
        Assert.Throws<ProtocolViolationException>(() => new NetReader(bytes.AsMemory(..^1)).ReadPacked());
    }

    /// <summary>
    /// The narrow range is mixed in because integers drawn from the full range would seldom use the
    /// short forms.
    /// </summary>
    [Fact]
    public void AnyIntegerSurvivesTheRoundTrip() => Gen.OneOf(Gen.Int, Gen.Int[0, 70_000]).Sample(value =>
    {
        var writer = new NetWriter();
        writer.Write(value);
        return new NetReader(writer.ToArray()).ReadInt() == value;
    }, iter: 10_000);

    [Fact]
    public void OnlyTheByteOneIsTrueAndAnyHighLeadMeansFourBytes()
    {
        var reader = new NetReader(new byte[] { 1, 2, 255, 7, 0, 0, 0 });
        Assert.Equal((true, false, 7), (reader.ReadBool(), reader.ReadBool(), reader.ReadInt()));
    }

    /// <summary>
    /// A missing port becomes 7777, and a bare IPv6 address gains brackets. Null stands for a
    /// refusal: no host, an empty port, one outside 1 to 65535, a path or an unclosed bracket.
    /// </summary>
    [Theory]
    [InlineData("localhost", "localhost:7777")]
    [InlineData("friend.example:9", "friend.example:9")]
    [InlineData("192.0.2.1:65535", "192.0.2.1:65535")]
    [InlineData("::1", "[::1]:7777")]
    [InlineData("[::1]", "[::1]:7777")]
    [InlineData("[2001:db8::2]:80", "[2001:db8::2]:80")]
    [InlineData("", null)]
    [InlineData(":80", null)]
    [InlineData("host:", null)]
    [InlineData("host:0", null)]
    [InlineData("host:65536", null)]
    [InlineData("host/path", null)]
    [InlineData("[::1", null)]
    public void Addresses(string text, string? expected) => Assert.Equal(expected, NetAddress.Parse(text, 7777)?.ToString());
}

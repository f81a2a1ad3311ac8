/*
 * Pins the encryption of bodies and packets and the framing of the packet stream. Fixed
 * ciphertexts hold the ciphers to exact bytes, while the other tests feed a FrameReader cut,
 * unfinished or impossible frames. Append hands it bytes, and TryRead takes out one payload at a
 * time, still encrypted.
 */
using CsCheck;

namespace orvane.tests.wire;

public sealed class WireTests
{
    private static readonly WireKeys Keys = WireKeys.Default;

    [Fact]
    public void TheCiphersGiveWhatOpensslGives()
    {
        const string Sealed = "+YBRgc6gXX2kieYMAgHFxQ/eIxsVbtkIK38AvelC7mY=";
        Assert.Equal(Sealed, QNAESEncryptor.GetInstance.Encrypt("""{"id":"a","pw":"b"}""", Keys.BodyPassword));
        Assert.Equal("""{"id":"a","pw":"b"}""", QNAESEncryptor.GetInstance.Decrypt(Sealed, Keys.BodyPassword));
        // The first four bytes are the payload length, 8 in little-endian order, which leaves out
        // the prefix itself; the six characters become eight encrypted bytes.
        Assert.Equal("08000000e5cdd0a3e8d35534", Convert.ToHexStringLower(Frame.Encode("[1001]", Keys.PacketKey)));
    }

    [Fact]
    public void OnlyTheFirstSixteenBytesOfAPasswordCount() => Assert.Equal(
        "한글", QNAESEncryptor.GetInstance.Decrypt(QNAESEncryptor.GetInstance.Encrypt("한글", "0123456789abcdefXX"), "0123456789abcdef"));

    [Fact]
    public void FramesSurviveBeingCutAnywhere() =>
        Gen.Select(Gen.Int[0, 3000].Array[1, 8], Gen.Int[1, 5000]).Sample((lengths, readSize) =>
        {
            var packets = lengths.Select(length => $"[4001,\"{new string('x', length)}\"]").ToList();
            var reader = new FrameReader();
            var read = new List<string>();
            // The frames are joined before they are cut, so a block may end inside a length prefix
            // or hold several frames. The two trailing NULs must be gone after decryption, as the
            // expected packets lack them.
            foreach (var block in packets.SelectMany(packet => Frame.Encode(packet + "\0\0", Keys.PacketKey)).Chunk(readSize))
            {
                reader.Append(block);
                while (reader.TryRead(out var payload))
                {
                    read.Add(PacketCipher.Decrypt(payload, Keys.PacketKey));
                }
            }

            Assert.Equal(packets, read);
        });

    [Fact]
    public void AFrameThatIsPromisedButNotSentTakesNoRoomForItsPromise()
    {
        var reader = new FrameReader();
        reader.Append([.. BitConverter.GetBytes(Frame.MaxPayloadBytes), 1, 2, 3]);
        // Counting starts once the header is in, so the hundred appends and reads share the 4096
        // bytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            reader.Append([4]);
            Assert.False(reader.TryRead(out _));
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-8, true)]
    [InlineData(32768, true)]
    [InlineData(32767, false)]
    public void AnImpossibleLengthBreaksTheStream(int length, bool isBroken)
    {
        var reader = new FrameReader();
        reader.Append([.. BitConverter.GetBytes(length), .. Frame.Encode("[1001]", Keys.PacketKey)]);
        // TryRead gives false either way, and IsBroken tells the cases apart: after 32767 only 12
        // bytes follow, so the reader is merely waiting for more.
        Assert.False(reader.TryRead(out _));
        Assert.Equal(isBroken, reader.IsBroken);
    }
}

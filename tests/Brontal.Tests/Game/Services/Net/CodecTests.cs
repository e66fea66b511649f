/*
 * Tests the wire format from single values up to encrypted frames: the tagged encoding, the ring
 * buffers beneath it, the FrameReader that cuts a byte stream into packets, and the cipher over
 * frame bodies. Bytes are written as hex, and Hex.Written returns what an output ring was given.
 * Several tests generate their input with CsCheck, and two of them bound what the reader
 * allocates. Only the cipher test needs Fresh.Run, since Crypt keeps its keys in static state.
 */
using CsCheck;

namespace Brontal.Tests;

public sealed class CodecTests
{
    /// <summary>
    /// Little-endian header of 8 bytes: id 0x0102, a zero, body length 9. The body is the error
    /// code -1 (tag 05, FF), then a string (tag 0A, length 2, "hi"): 2 + 5 + 2 = 9 bytes.
    /// </summary>
    private const string HiFrame = "0201 0000 09000000 05FF 0A02000000 6869";

    // No factory makes it, so its frames are read and dropped.
    private const ushort UnknownId = 9;

    /// <summary>
    /// A value equal to the minimum or maximum of a signed width, or the maximum of an unsigned
    /// one, moves to the next wider: 126 fits tag 05 but 127 takes tag 02, and 254 fits tag 01 but
    /// 255 takes tag 06. The declared type plays no part, so AddInt64(32766) takes two bytes.
    /// </summary>
    [Fact]
    public void ValuesTakeTheNarrowestWidthOfWhichTheyAreNoExtreme()
    {
        (Action<RingOutputStream> Write, string Bytes)[] cases =
        [
            (ring => ring.AddInt32(126), "05 7E"),
            (ring => ring.AddInt32(127), "02 7F00"),
            (ring => ring.AddInt16(-127), "05 81"),
            (ring => ring.AddInt16(-128), "02 80FF"),
            (ring => ring.AddInt64(32766), "02 FE7F"),
            (ring => ring.AddInt32(-32768), "03 0080FFFF"),
            (ring => ring.AddInt64(int.MaxValue), "04 FFFFFF7F00000000"),
            (ring => ring.AddUInt64(254), "01 FE"),
            (ring => ring.AddUInt16(255), "06 FF00"),
            (ring => ring.AddUInt32(65535), "07 FFFF0000"),
            (ring => ring.AddUInt64(4294967294), "07 FEFFFFFF"),
            (ring => ring.AddUInt64(4294967295), "08 FFFFFFFF00000000"),
            (ring => ring.AddFloat(1.5f), "09 0000C03F"),
            (ring => ring.AddString(null), "0A 00000000"),
            (ring => ring.AddString("é"), "0A 02000000 C3A9"),
            (ring => ring.AddBytes([7, 8]), "01 0708"),
            (ring => ring.WritePacket(new TextPacket("hi") { iErrorCode = -1 }), HiFrame),
        ];

        Assert.All(cases, each => Assert.Equal(Hex.Bytes(each.Bytes), Hex.Written(each.Write)));
    }

    [Fact]
    public void WhatIsWrittenIsReadBack() => Gen.Select(Gen.Long, Gen.ULong, Gen.Int[0, 63], Gen.Float, Gen.String.AlphaNumeric)
        .Sample((signed, unsigned, shift, real, text) =>
        {
            var ring = Holding(Hex.Written(output =>
            {
                // Shifting by up to 63 bits brings small numbers as well, so that narrow widths
                // get tested: a shift of 63 leaves 0 or -1 here and 0 or 1 below.
                output.AddInt64(signed >> shift);
                output.AddUInt64(unsigned >> shift);
                output.AddFloat(real);
                output.AddString(text);
            }));
            var read = (ring.GetInt64(), ring.GetUInt64(), ring.GetFloat(), ring.GetString());
            Assert.Equal((signed >> shift, unsigned >> shift, real, text), read);
        });

    [Fact]
    public void AWrongTagCostsOnlyItselfAndACutOffValueThrows()
    {
        // Tag 06 is unsigned, so GetInt32 consumes the tag, returns 0 and leaves the two value
        // bytes in the ring. Likewise GetInt16 refuses the wider tag 03.
        var ring = Holding(Hex.Bytes("06 2C01"));
        Assert.Equal((0, 2), (ring.GetInt32(), ring.ValidLength));
        Assert.Equal(0, Holding(Hex.Bytes("03 01000000")).GetInt16());
        Assert.Equal(("", 0u), (Holding([]).GetString(), Holding([]).GetUInt32()));
        // The length reads as -1 and gives an empty string, while the huge positive length in the
        // next case has one byte behind it and must throw.
        Assert.Equal("", Holding(Hex.Bytes("0A FFFFFFFF")).GetString());
        Assert.Throws<EndOfStreamException>(() => Holding(Hex.Bytes("0A FFFFFF7F 41")).GetString());
    }

    [Fact]
    public void ARingIsAQueueThroughWrappingAndGrowth()
    {
        var grown = new RingInputStream();
        grown.Init(1400);
        grown.AddData(new byte[1500], 1500);
        // The ring grew by 1024: 1400 + 1024 = 2424.
        Assert.Equal(2424, grown.Length);

        Gen.Select(Gen.Byte.Array[0, 9], Gen.Int[0, 9]).Array[0, 60].Sample(steps =>
        {
            var (ring, queue) = (new RingInputStream(), new List<byte>());
            // A small ring with up to 9 bytes added per step soon has to wrap and to grow.
            ring.Init(16);
            foreach (var (added, deleted) in steps)
            {
                ring.AddData(added, added.Length);
                // May ask for more than the ring holds; like Skip on the model list, it must then
                // just leave the ring empty.
                ring.Delete(deleted);
                queue = [.. queue.Concat(added).Skip(deleted)];
                var held = new byte[ring.ValidLength];
                // Read doesn't consume: the bytes stay for the next step, as they do in the model.
                ring.Read(held, held.Length);
                Assert.Equal(queue, held);
            }
        });
    }

    [Fact]
    public void FramesSurviveAnyCutAndBadFramesBetweenThem()
    {
        // Both frames are dropped without a fault; the second has id 0x0578, which is 1400 and has
        // a factory, yet is too high to be accepted.
        const string unknownId = "0900 0000 02000000 0102", idTooHigh = "7805 0000 00000000";
        // The first announces 255 bytes of text but its body ends there, which is the one expected
        // fault. The second has two bytes after its text "x"; they are skipped and the packet
        // still counts.
        const string cutOffText = "0201 0000 07000000 0500 0AFF000000", spareBytes = "0201 0000 0A000000 0500 0A01000000 78 EEEE";
        var stream = Hex.Bytes(HiFrame + unknownId + idTooHigh + cutOffText + spareBytes + HiFrame);
        for (var blockSize = 1; blockSize <= stream.Length; blockSize++)
        {
            var (faults, packets) = (0, new List<VodoRizi.Runtime.Tcp.Packet>());
            var reader = new FrameReader(Factories(), _ => faults++);

            // Feed stays true through bad bodies, because the header lengths are enough to find
            // the next frame.
            Assert.All(stream.Chunk(blockSize), block => Assert.True(reader.Feed(block, packets)));

            Assert.Equal(["hi", "x", "hi"], packets.Cast<TextPacket>().Select(packet => packet.Text));
            Assert.Equal(1, faults);
        }
    }

    [Fact]
    public void RandomBytesNeverCrashTheReaderOrMakeItAllocateWhatTheyAnnounce()
    {
        // Pure noise dies at its first header, so most blocks are noise in a plausible frame.
        var framed = Gen.OneOf(Gen.Byte, Gen.Byte[0, 10]).Array[0, 24]
            .Select(body => (byte[])[2, 1, 0, 0, (byte)body.Length, 0, 0, 0, .. body]);
        Gen.Frequency((6, framed), (1, Gen.Byte.Array[0, 40])).Array[1, 12].Sample(iter: 5000, assert: blocks =>
        {
            var reader = new FrameReader(Factories(), fault => Assert.IsType<EndOfStreamException>(fault));
            var before = GC.GetAllocatedBytesForCurrentThread();
            // All stops at the first block for which Feed returns false, so a reader that gave up
            // isn't fed again.
            _ = blocks.All(block => reader.Feed(block, []));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 256 * 1024);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(64)]
    [InlineData(TcpConfig.RECV_BUFFER_SIZE)]
    public void TheLongestFrameCostsAFewTimesItsSizeInAnyPieces(int pieceSize)
    {
        const int Frame = TcpConfig.PACKET_HEADER_SIZE + TcpConfig.BODY_MAX_LENGTH;
        var longest = new byte[Frame];
        new FrameHeader(UnknownId, 0, TcpConfig.BODY_MAX_LENGTH).Write(longest);
        // The short frame after the longest one shows that the reader dropped exactly the right
        // number of bytes.
        byte[] stream = [.. longest, .. Hex.Bytes(HiFrame)];
        var (reader, packets) = (new FrameReader(Factories(), fault => throw fault), new List<VodoRizi.Runtime.Tcp.Packet>());

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var start = 0; start < stream.Length; start += pieceSize)
            Assert.True(reader.Feed(stream.AsSpan(start, Math.Min(pieceSize, stream.Length - start)), packets));

        // Copying the gathered bytes anew for each piece would break this bound by far when they
        // come one at a time.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8L * Frame);
        Assert.Equal("hi", Assert.IsType<TextPacket>(Assert.Single(packets)).Text);
    }

    [Fact]
    public void TheCipherStartsWithItsKeyAndSwitchesAtTheAnnouncedPacket() => Fresh.Run(() =>
    {
        var (first, second) = (BuildSettings.Get("ProtocolKey"), BuildSettings.Get("ProtocolKeySource"));
        Assert.Equal((18, 16), (first.Length, second.Length));
        // The key stream starts at position 2 and wraps after 16, with the first key read one
        // place further on: byte 0 is second[2] ^ first[3], byte 14 is second[0] ^ first[1].
        var stream = Enumerable.Range(2, 20).Select(i => (byte)(second[i % 16] ^ first[i % 16 + 1])).ToArray();
        // Until initData is called the cipher leaves data as it is.
        Assert.Equal(new byte[3], Ciphered(3, index: 0, outgoing: true));

        Crypt.initData();
        Assert.Equal(stream, Ciphered(20, index: 0, outgoing: true));
        var frame = Hex.Written(ring => ring.WritePacket(new TextPacket("hi") { iErrorCode = -1 }));
        // The 8 header bytes stay plain, so the length can be read before decrypting, and the body
        // starts at the beginning of the key stream.
        Assert.Equal([.. Hex.Bytes(HiFrame).Select((plain, i) => i < 8 ? plain : (byte)(plain ^ stream[i - 8]))], frame);
        var packets = new List<VodoRizi.Runtime.Tcp.Packet>();
        new FrameReader(Factories(), fault => throw fault).Feed(frame, packets);
        Assert.Equal("hi", Assert.IsType<TextPacket>(Assert.Single(packets)).Text);

        // Each direction switches at its own index: incoming 4 still uses the old key and 5 the
        // new, outgoing 6 the old and 7 the new.
        Crypt.SwitchKey("ABC", sendIndex: 7, receiveIndex: 5);
        (ushort Index, bool Outgoing)[] traffic =
            [(4, false), (5, false), (6, false), (6, true), (7, true), (8, true), (9, false)];
        // With the new key "ABC" the stream also starts at position 2 and wraps, so two zeros
        // become 'C', 'A', or 67, 65. The query runs once, inside Concat, and thus in traffic
        // order.
        var keys = traffic.Select(each => Ciphered(2, each.Index, each.Outgoing) is [67, 65] ? 'N' : '-');
        Assert.Equal("-NN-NNN", string.Concat(keys));
    });

    private static byte[] Ciphered(int zeros, ushort index, bool outgoing)
    {
        // Encrypting zeros yields the bare key stream, as the cipher is an XOR.
        var data = new byte[zeros];
        Crypt.crypt_make(ref data, zeros, index, outgoing);
        return data;
    }

    private static PacketFactoryManager Factories()
    {
        var factories = new PacketFactoryManager();
        factories.AddFactory(new TextPacket());
        // Gives id 1400 a factory, so that a frame with it is dropped for its id and not for lack
        // of a factory.
        factories.AddFactory(new TextPacket(id: 1400));
        return factories;
    }

    private static RingInputStream Holding(byte[] bytes)
    {
        // Init isn't called, so the ring has to take data as constructed.
        var ring = new RingInputStream();
        ring.AddData(bytes, bytes.Length);
        return ring;
    }
}

using System.Buffers.Binary;
using System.IO;

namespace tovel.plina.util;

/// <summary>
/// A static Huffman coder. Its output is a count of bits, the tree in pre-order and the codes, lowest bit first.
/// </summary>
public static class Compressor
{
    const int ByteValues = 256;
    const int HeaderSize = sizeof(int);

    /// <summary>A leaf with a byte value, or a fork weighing as much as its children together.</summary>
    sealed class Node(Node left, Node right, int weight, int value)
    {
        public readonly Node left_ = left;
        public readonly Node right_ = right;
        public readonly int weight_ = weight;
        public readonly int value_ = value;
    }

    /// <summary>Null and an empty array come back as they are.</summary>
    public static byte[] Compress(byte[] data)
    {
        if (data is null or []) return data;

        long start = JSystem.CurrentTimeMillis();
        Node root = BuildTree(data);
        start = LogElapsed("符号化時間=", start);

        var bits = new BitArrayOutputStream();
        WriteTree(bits, root);
        var codes = new int[ByteValues][];
        CollectCodes(root, [], codes);
        foreach (byte value in data)
        {
            foreach (int bit in codes[value]) bits.Write(bit);
        }
        LogElapsed("圧縮時間=", start);

        using var result = new ByteArrayOutputStream();
        StreamUtil.WriteInt(result, bits.BitCount());
        StreamUtil.Write(result, bits.ToByteArray());
        return result.ToByteArray();
    }

    /// <summary>Null and an empty array come back as they are.</summary>
    public static byte[] Expand(byte[] data)
    {
        if (data is null or []) return data;
        if (data.Length < HeaderSize) throw EndsEarly();

        long start = JSystem.CurrentTimeMillis();
        int bitCount = BinaryPrimitives.ReadInt32BigEndian(data);
        var bits = new BitArrayInputStream(data, HeaderSize);
        Node root = ReadTree(bits, 0);

        using var result = new MemoryStream();
        while (bits.Position < 8L * HeaderSize + bitCount) result.WriteByte(ReadSymbol(bits, root));
        LogElapsed("解凍時間=", start);
        return result.ToArray();
    }

    // Peers expect byte-identical output, so the order of the list and the tie-breaks are part of the format.
    static Node BuildTree(byte[] data)
    {
        var weights = new int[ByteValues];
        foreach (byte value in data) weights[value]++;

        var nodes = new List<Node>();
        for (int value = 0; value < ByteValues; value++)
        {
            if (weights[value] > 0) nodes.Add(new Node(null, null, weights[value], value));
        }
        if (nodes.Count == 1) return Join(nodes[0], nodes[0]);

        while (nodes.Count > 1)
        {
            Node right = TakeLightest(nodes);
            Node left = TakeLightest(nodes);
            nodes.Add(Join(left, right));
        }
        return nodes[0];
    }

    static Node Join(Node left, Node right) => new(left, right, left.weight_ + right.weight_, 0);

    /// <summary>Among equals, the last one.</summary>
    static Node TakeLightest(List<Node> nodes)
    {
        Node lightest = nodes[0];
        foreach (Node node in nodes)
        {
            if (node.weight_ <= lightest.weight_) lightest = node;
        }
        nodes.Remove(lightest);
        return lightest;
    }

    static void CollectCodes(Node node, int[] path, int[][] codes)
    {
        if (node.left_ == null)
        {
            // A lone value hangs on both sides of the root and takes the left code.
            codes[node.value_] ??= path;
            return;
        }
        CollectCodes(node.left_, [.. path, 0], codes);
        CollectCodes(node.right_, [.. path, 1], codes);
    }

    static void WriteTree(BitArrayOutputStream bits, Node node)
    {
        if (node.left_ == null)
        {
            bits.Write(1);
            for (int i = 0; i < 8; i++) bits.Write(node.value_ >> i);
            return;
        }
        bits.Write(0);
        WriteTree(bits, node.left_);
        bits.Write(0);
        WriteTree(bits, node.right_);
    }

    static Node ReadTree(BitArrayInputStream bits, int depth)
    {
        if (depth >= ByteValues) throw BadTree();
        if (ReadBit(bits) == 1)
        {
            int value = 0;
            for (int i = 0; i < 8; i++) value |= ReadBit(bits) << i;
            return new Node(null, null, 0, value);
        }
        Node left = ReadTree(bits, depth + 1);
        Node right = ReadBit(bits) == 0 ? ReadTree(bits, depth + 1) : null;
        return new Node(left, right, 0, 0);
    }

    static byte ReadSymbol(BitArrayInputStream bits, Node root)
    {
        // Every code takes at least one bit: a tree that is a bare leaf would otherwise yield bytes for ever.
        Node node = root;
        do
        {
            node = (ReadBit(bits) == 1 ? node.right_ : node.left_) ?? throw BadTree();
        }
        while (node.left_ != null);
        return (byte)node.value_;
    }

    static int ReadBit(BitArrayInputStream bits) => bits.Read() is >= 0 and int bit ? bit : throw EndsEarly();

    static IndexOutOfRangeException EndsEarly() => new("The compressed data ends early.");

    static InvalidDataException BadTree() => new("The code tree of the compressed data is damaged.");

    static long LogElapsed(string label, long start)
    {
        long now = JSystem.CurrentTimeMillis();
        if (Config.PRINT && Config.LOG_COMPRESS) Log.Info(FormattableString.Invariant($"{label}{now - start}"));
        return now;
    }
}

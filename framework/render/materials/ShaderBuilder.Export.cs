/*
 * Lists the flag sets of the shader variants as a tree and writes the source text of each to
 * storage. BuildVariantTree nests the choices, GetVariants walks from the root to the leaves and
 * combines the flags on the way, and OutputShaders turns each distinct set into code and a file
 * name. The tree has to cover the sets that GetNameId can return, so a new flag or rule there
 * needs a matching branch here.
 */
using System.Linq;
using System.Text;

namespace tovel.plina.graphics;

public partial class ShaderBuilder
{
    const int DataFolder = 1;

    /// <summary>For developers: writes the text of every shader variant under "shader/" in the data folder.</summary>
    public static void OutputShaders() => OutputShaders(BuildVariantTree(), 0);

    public static void OutputShaders(Node node, int flag)
    {
        // Different paths can combine to the same set, and Distinct keeps its file from being
        // written again.
        foreach (int bits in node.GetVariants(flag).Distinct())
        {
            byte[] text = Encoding.UTF8.GetBytes(Reindent(GetCode(bits)));
            // The name contains slashes, so the path has subfolders, as in
            // shader/Tovel/Clear/Color.shader.
            Storage.Write(DataFolder, false, $"shader/{GetName(bits)}.shader", text);
        }
    }

    internal static Node BuildVariantTree()
    {
        int[] clears = [NAMEBIT_CLEAR_COLOR, NAMEBIT_CLEAR_DEPTH, NAMEBIT_CLEAR_STENCIL];
        int[] alphas = [0, NAMEBIT_TRANSPARENT, NAMEBIT_ALPHATEST];
        int[] parts = [0, NAMEBIT_OPATRANS1, NAMEBIT_OPATRANS2];

        var root = new Node();
        // Three levels of the same three flags give 27 paths but 7 distinct sets: the non-empty
        // combinations of colour, depth and stencil.
        root.Add(clears).Add(clears).Add(clears);
        // The GUI branch gets no alpha or part flags, because GetNameId returns before adding them
        // for GUI passes.
        AddDrawingVariants(root.Add(NAMEBIT_GUI));
        var (withOperator, plain) = AddDrawingVariants(root.Add(0));
        withOperator.Add(alphas).Add(parts);
        plain.Add(alphas).Add(alphas).Add(parts);
        return root;
    }

    static (Node WithOperator, Node Plain) AddDrawingVariants(Node mode)
    {
        Node texture = mode.Add(0, NAMEBIT_TEXTURE);
        texture.Add(NAMEBIT_SETCLIP).Add(0, NAMEBIT_MASKMODE);
        Node coloring = texture.Add(0, NAMEBIT_USECLIP).Add(0, NAMEBIT_BLEND, NAMEBIT_UNTICOLOR);
        return (
            coloring.Add(NAMEBIT_ADD, NAMEBIT_SUB).Add(NAMEBIT_INDEX0, NAMEBIT_INDEX1, NAMEBIT_INDEX2),
            coloring.Add(NAMEBIT_OPAQUE, 0));
    }

    /// <summary>Drops blank lines and indents the rest by one tab for each open brace.</summary>
    internal static string Reindent(string code)
    {
        var lines = new List<string>();
        int level = 0;
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (string line in code.Replace("\t", "    ").Split('\n', Tidy))
        {
            // A line that starts with a closing brace belongs one level further out: "} else {" at
            // level 1 is printed without a tab and leaves the level at 1.
            lines.Add(new string('\t', Math.Max(line.StartsWith('}') ? level - 1 : level, 0)) + line);
            level += line.AsSpan().Count('{') - line.AsSpan().Count('}');
        }
        return string.Join('\n', lines);
    }

    /// <summary>A choice among flags; a path from the root to a leaf takes one flag of each node.</summary>
    public class Node(params int[] flags)
    {
        public Node Parent;
        /// <summary>
        /// An empty list would yield no variants and cut off the whole subtree, so it becomes the
        /// neutral flag 0.
        /// </summary>
        public readonly int[] Flags = flags is null or [] ? [0] : [.. flags];
        public readonly List<Node> Nodes = [];

        public static Node New(params int[] flags) => new(flags);

        public static Node New(Node copy) => copy.Clone();

        public Node Clone()
        {
            var copy = new Node(Flags) { Parent = Parent };
            foreach (Node child in Nodes) copy.Add(child);
            return copy;
        }

        /// <summary>
        /// Returns the new child, so chained calls go one level deeper instead of adding siblings.
        /// </summary>
        public Node Add(params int[] flags) => Adopt(new Node(flags));

        public Node Add(Node node) => Adopt(node.Clone());

        /// <summary>Replaces the children by copies of the nodes.</summary>
        public Node Add(Node[] nodes)
        {
            Nodes.Clear();
            foreach (Node node in nodes) Nodes.Add(node.Clone());
            return this;
        }

        public Node Top() => Parent?.Top() ?? this;

        public IEnumerable<int> GetVariants(int inherited) => Flags.SelectMany(flag => Nodes.Count == 0
            ? [inherited | flag]
            : Nodes.SelectMany(child => child.GetVariants(inherited | flag)));

        Node Adopt(Node child)
        {
            child.Parent = this;
            Nodes.Add(child);
            return child;
        }
    }
}

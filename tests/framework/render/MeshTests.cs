/*
 * Tests how draw calls become meshes, materials and shaders, without drawing a pixel. Batch opens
 * a mesh in its constructor; the tests draw through G and then either read the collected groups or
 * let ShaderNames end the mesh and list its passes in drawing order. Frames are imitated by
 * calling BeginMesh again, which starts the collection over. The last tests turn to
 * MaterialManager, the shader export and the choice of a density.
 */
using System.Linq;
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace Mellowbite.Framework.Tests.Render;

public class MeshTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and theory row, so none sees the primitives of
    /// another.
    /// </summary>
    readonly Batch batch = new();

    Graphics G => batch.G;

    [Theory]
    [InlineData(Graphics.OP_REPL, 255, 0, "Unc/Texture-Opaque")]
    [InlineData(Graphics.OP_REPL, 128, 0, "Texture-Opaque")]
    [InlineData(Graphics.OP_ADD, 255, 0, "Unc/Texture-Opaque")]
    [InlineData(Graphics.OP_ADD, 128, 128, "Texture-Add0-Trans")]
    [InlineData(Graphics.OP_ADD, 255, 255, "Texture-Add1-Trans")]
    [InlineData(Graphics.OP_ADD, 200, 100, "Texture-Add2-Trans", "Texture-Add1-Trans")]
    [InlineData(Graphics.OP_SUB, 200, 100, "Texture-Sub2-Trans", "Texture-Sub1-Trans")]
    [InlineData(Graphics.OP_ADD, 0, 255)]
    public void The_render_mode_decides_the_passes_and_their_order(int op, int src, int dst, params string[] shaders)
    {
        G.SetRenderMode(op, src, dst);
        G.DrawImage(Batch.Picture(4, 4), 0, 0);
        // Adding with a target share of 0 equals replacing, so it takes the opaque shader; a
        // source share of 0 over a full target changes nothing and makes no pass. Shares of 200
        // and 100 take two passes.
        Assert.Equal(shaders, batch.ShaderNames());
    }

    [Fact]
    public void A_picture_with_soft_edges_is_drawn_solid_part_first()
    {
        G.DrawImage(Batch.Picture(4, 4, Image.ALPHATYPE_OPATRANS), 0, 0);
        Assert.Equal(["Unc/Texture-AlphaOT1", "Unc/Texture-TransOT2"], batch.ShaderNames());
    }

    [Fact]
    public void Layers_come_before_queues_and_the_newest_of_equal_queues_comes_first()
    {
        G.FillRect(0, 0, 1, 1);
        G.DrawImage(Batch.Picture(4, 4), 0, 0);
        // The rectangle was drawn first but its shader comes second, as the newer of two equal
        // queues leads.
        Assert.Equal(["Unc/Texture-Opaque", "Shape"], batch.ShaderNames());

        batch.Meshes.SetDepthLayer(-1);
        G.FillRect(0, 0, 1, 1, Graphics.GetColorOfRGB(0, 0, 0, 128));
        Assert.Equal("Shape-Trans", batch.ShaderNames()[0]);
    }

    [Fact]
    public void Later_primitives_and_larger_depths_lie_nearer()
    {
        G.SetDepth(3);
        Assert.Equal(750_000 - 300, batch.Meshes.CurrentDepth);
        G.FillRect(0, 0, 1, 1);
        G.FillRect(0, 0, 1, 1);
        // Vertices 0 to 3 are the first rectangle, so 4 is a corner of the second. A smaller Z is
        // nearer, which is also why depth 3 lowers CurrentDepth by 300.
        Assert.True(batch.Group.verticies[4].Z < batch.Group.verticies[0].Z);
    }

    [Fact]
    public void Frames_that_split_a_layer_reuse_its_groups()
    {
        for (int frame = 0; frame < 3; frame++)
        {
            batch.Meshes.BeginMesh();
            for (int i = 0; i < 10_000; i++) G.FillRect(0, 0, 1, 1);
        }
        var groups = batch.Meshes.meshList_.Values.Single().layers[0].groups;
        // 10,000 rectangles need 60,000 indices. The first group takes 9167 of them (55,002) and
        // the second the other 833 (4998); three frames still leave two groups, not six.
        Assert.Equal([55_002, 4998], groups.Select(group => group.indexCount));
    }

    [Fact]
    public void Builders_go_with_their_picture_and_empty_ones_go_with_the_context()
    {
        Image picture = Batch.Picture(4, 4);
        G.DrawImage(picture, 0, 0);
        G.FillRect(0, 0, 1, 1);
        // Copied before the disposal, since the manager may drop a builder that the test still has
        // to look at.
        MeshBuilder[] builders = [.. batch.Meshes.meshList_.Values];
        picture.Dispose();
        Assert.True(batch.Meshes.CheckBrokenMesh());

        // The disposed picture marks the mesh as broken, but its builder goes only when the next
        // mesh begins. The shape builder, now empty, stays until the context is disposed.
        batch.Meshes.BeginMesh();
        Assert.Equal([true, false], builders.Select(builder => builder.IsDisposed));
        G.Dispose();
        Assert.True(builders[1].IsDisposed);
    }

    [Fact]
    public void Deleting_a_record_removes_just_its_primitives()
    {
        MeshRecord[] records = [Record(0), Record(10), Record(20), Record(30)];
        MeshRecord.Combine(records[2], records[3]);
        records[1].Delete();
        batch.Meshes.EndAlterRender();
        // Deleting a record twice removes nothing more, even after the indices have moved.
        records[1].Delete();
        records[3].Delete();
        batch.Meshes.EndAlterRender();

        // The rectangles at 0 and 20 remain: deleting record 3 spares record 2, though the two
        // were combined. The vertices close up, so the indices of the second survivor start at 4.
        Assert.Equal([0, 1, 1, 0, 20, 21, 21, 20], batch.Vertices.Select(vertex => vertex.X));
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7], batch.Group.indicies[..batch.Group.indexCount]);
        batch.Meshes.BeginMesh();
        // A new mesh has begun, so a record of the old one has nothing left to delete.
        Assert.False(records[0].Delete());

        MeshRecord Record(int x)
        {
            G.BeginMeshRecord();
            G.FillRect(x, 0, 1, 1);
            return G.EndMeshRecord();
        }
    }

    [Fact]
    public void Materials_differ_by_blend_colour_and_queue_and_unused_ones_are_swept()
    {
        var materials = new MaterialManager();
        Image picture = Batch.Picture(4, 4);
        Material plain = Fetch();
        G.SetBlendMode(Graphics.BLEND_COLOR, Graphics.RED);
        G.SetRenderQueue(-5);
        Material red = Fetch();
        Assert.Same(red, Fetch());
        Assert.Equal(Shader.GeometryQueue - 5, red.RenderQueue);
        G.SetBlendMode(Graphics.BLEND_COLOR, Graphics.BLUE);
        Assert.NotSame(red, Fetch());

        // No material is fetched between the sweeps. After 51 the coloured one is gone, while the
        // plain one stays.
        for (int sweep = 0; sweep < 51; sweep++) materials.RemoveInvalidMaterials();
        Assert.Equal((false, true), (plain.IsDisposed, red.IsDisposed));

        Material Fetch() => materials.GetMaterial(G, picture, alpha: 1, clipRegion: false);
    }

    [Fact]
    public void Every_exported_shader_is_read_back_under_its_own_name()
    {
        int[] variants = [.. ShaderBuilder.BuildVariantTree().GetVariants(0).Distinct()];
        // Names must be unique, because the round trip below identifies a shader by its name
        // alone.
        Assert.Equal(variants.Length, variants.Select(ShaderBuilder.GetName).Distinct().Count());
        Assert.All(variants, id => Assert.Equal(
            ShaderBuilder.GetName(id), Shader.Compile(ShaderBuilder.Reindent(ShaderBuilder.GetCode(id))).Name));
    }

    [Theory]
    [InlineData(1024, 1)]
    [InlineData(2048, 3)]
    public void The_density_is_lowered_to_fit_the_largest_texture(int limit, int density)
    {
        Offscreen.RESOLUTION_MAX = limit;
        int adjusted = Offscreen.AdjustDensity(600, 400, 3);
        // RESOLUTION_MAX is static, so it is put back before the assertion, which might throw. A
        // width of 600 at density 3 is 1800 and fits 2048; for 1024 even density 2 is too wide
        // with 1200.
        Offscreen.RESOLUTION_MAX = -1;
        Assert.Equal(density, adjusted);
    }
}

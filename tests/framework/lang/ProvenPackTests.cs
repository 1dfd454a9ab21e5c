using System.IO;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Mellowbite.Framework.Tests.Media;

namespace Mellowbite.Framework.Tests.Lang;

/// <summary>
/// A pack whose texts were all drawn keeps a digest of what the drawing depended on, and a start whose digest is the
/// kept one doesn't draw the pack again. Anything the digest leaves out would let a start take a pack that this build,
/// with these files, has never drawn.
/// </summary>
public class ProvenPackTests : LanguageTest, IDisposable
{
    const string Token = "de.csv,de(cpy).csv";

    /// <summary>The second file of the German pack, which the main one wins over.</summary>
    const string Second = """
        "@language","de-DE"
        "#00002","Tisch für <0>"
        """;

    /// <summary>What the drawing of a pack's texts depends on, each changed alone.</summary>
    public enum Input
    {
        Build, Language, FontScale, FontOffset, Picture, PictographSettings, Template, Pack, SecondFile,
    }

    readonly LaterBuild build = new();

    public ProvenPackTests()
    {
        Package("language.dat", ("de.csv", German), ("de(cpy).csv", Second));
        TextLayout.AddPictograph("coin", Picture(), 0, 1, 0, 0, 0, 100, false);
    }

    public new void Dispose()
    {
        TextLayout.RemovePictograph("coin");
        build.Dispose();
        base.Dispose();
    }

    static Seb Picture() => new(MediaTest.SebFile(1, [new MediaTest.Row(0, 0, 0, 16, 12)]));

    void Change(Input input, ref string pack, ref string second)
    {
        switch (input)
        {
            case Input.Build: build.Update(); break;
            case Input.Language: Language.priorityLanguage_ = Language.JAPANESE; break;
            case Input.FontScale: Font.requestFontScale_++; break;
            case Input.FontOffset: Font.requestFontOffset_ += 0.5f; break;
            case Input.Picture: TextLayout.AddPictograph("coin", null, 0, 1, 0, 0, 0, 100, false); break;
            case Input.PictographSettings:
                TextLayout.AddPictograph("coin", Picture(), 1, 1, 0, 0, 0, 100, false);
                break;
            case Input.Template:
                Package("language_pack_template_en.txt", EnglishTemplate.Replace("Soup", "Broth"));
                break;
            case Input.Pack: pack += "\n\"#00007\",\"Nein\""; break;
            case Input.SecondFile: second += "\n\"#00007\",\"Nein\""; break;
        }
    }

    [Theory]
    [InlineData(Input.Build)]
    [InlineData(Input.Language)]
    [InlineData(Input.FontScale)]
    [InlineData(Input.FontOffset)]
    [InlineData(Input.Picture)]
    [InlineData(Input.PictographSettings)]
    [InlineData(Input.Template)]
    [InlineData(Input.Pack)]
    [InlineData(Input.SecondFile)]
    public void Each_thing_that_the_drawing_depends_on_changes_the_digest_alone(Input input)
    {
        build.Update();
        Start();
        Assert.True(Language.SetLanguagePack(Token, null, false));
        string pack = German, second = Second;
        string digest = Language.DrawingDigest(pack.GetBytes(), second.GetBytes());
        Assert.Equal(digest, Language.DrawingDigest(pack.GetBytes(), second.GetBytes()));

        Change(input, ref pack, ref second);
        Assert.NotEqual(digest, Language.DrawingDigest(pack.GetBytes(), second.GetBytes()));
    }

    /// <summary>
    /// What an update, a file of the game's or of the pack's changes between two starts makes the second draw the pack
    /// again, while it shows the boot screen; once drawn, the start after it takes the pack as it is.
    /// </summary>
    [Theory]
    [InlineData(Input.Build)]
    [InlineData(Input.Picture)]
    [InlineData(Input.Template)]
    [InlineData(Input.Pack)]
    [InlineData(Input.SecondFile)]
    public void A_start_draws_a_kept_pack_again_where_what_it_was_drawn_by_has_changed(Input input)
    {
        Language.ProvesStartPackOnBootScreen = true;
        build.Update();
        Start();
        Assert.True(Language.SetLanguagePack(Token, null, true));
        Start();
        Assert.False(Language.HasStartProof, "A start drew again a pack that was drawn as it is.");

        string pack = German, second = Second;
        Change(input, ref pack, ref second);
        Package("language.dat", ("de.csv", pack), ("de(cpy).csv", second));
        Start();
        Assert.True(Language.HasStartProof, $"A start took the pack without drawing it after a change of {input}.");
        for (int frames = 0; Language.ProveStartPack(); frames++) Assert.InRange(frames, 0, 100);
        Assert.Equal(Token, Language.GetLanguagePackFile());

        Start();
        Assert.False(Language.HasStartProof);
        Assert.Equal(("Suppe", Token), (Language.LT("スープ"), Language.GetLanguagePackFile()));
    }

    /// <summary>
    /// An assembly of the game's whose build changes: the same name under another identity, as a later build of the
    /// same code makes it. The earlier one is unloaded first, as an update leaves no copy of it.
    /// </summary>
    sealed class LaterBuild : IDisposable
    {
        const string Name = "Mellowbite.Later";

        static readonly byte[] Image = Emit();

        WeakReference loaded_;
        int builds_;

        public void Update()
        {
            Unload();
            byte[] image = (byte[])Image.Clone();
            if (builds_++ % 2 == 1) FlipIdentity(image);
            loaded_ = Load(image);
            Assert.Equal(1, Count());
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        static int Count() =>
            AppDomain.CurrentDomain.GetAssemblies().Count(assembly => assembly.GetName().Name == Name);

        public void Dispose() => Unload();

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Load(byte[] image)
        {
            var context = new AssemblyLoadContext(Name, isCollectible: true);
            context.LoadFromStream(new MemoryStream(image));
            return new WeakReference(context);
        }

        void Unload()
        {
            if (loaded_ == null) return;
            BeginUnloading(loaded_);
            loaded_ = null;

            // The context goes first, and its assembly some collections later.
            for (int tries = 0; Count() > 0 && tries < 1000; tries++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            Assert.True(Count() == 0, "The earlier build could not be unloaded.");
        }

        /// <summary>Apart, so that no reference to the context is left on the stack while it is collected.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void BeginUnloading(WeakReference context) => ((AssemblyLoadContext)context.Target)?.Unload();

        static byte[] Emit()
        {
            var assembly = new PersistedAssemblyBuilder(new AssemblyName(Name), typeof(object).Assembly);
            assembly.DefineDynamicModule(Name).DefineType("Kept", TypeAttributes.Public).CreateType();
            using var stream = new MemoryStream();
            assembly.Save(stream);
            return stream.ToArray();
        }

        /// <summary>Gives the module another version id, as each build gives it.</summary>
        static void FlipIdentity(byte[] image)
        {
            byte[] id;
            using (var reader = new PEReader(new MemoryStream(image)))
            {
                MetadataReader metadata = reader.GetMetadataReader();
                id = metadata.GetGuid(metadata.GetModuleDefinition().Mvid).ToByteArray();
            }
            int at = image.AsSpan().IndexOf(id);
            Assert.True(at >= 0 && image.AsSpan(at + 1).IndexOf(id) < 0);
            image[at + id.Length - 1] ^= 1;
        }
    }
}

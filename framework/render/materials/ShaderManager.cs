using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>The shaders in use, by name.</summary>
public class ShaderManager
{
    static readonly ShaderManager instance_ = new();

    readonly Dictionary<string, Shader> shaders_ = [];

    public static ShaderManager GetInstance() => instance_;

    /// <summary>The shader that is registered or that the engine knows under this name, or null.</summary>
    public Shader Find(string name)
    {
        if (shaders_.TryGetValue(name, out Shader shader)) return shader;
        shader = Shader.Find(name);
        if (shader != null) Regist(shader);
        return shader;
    }

    public void Regist(Shader shader) => shaders_[shader.Name] = shader;
}

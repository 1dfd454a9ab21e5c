/*
 * Gives this namespace its own JarInflater, a separate type from the one in tovel.plina.util,
 * whose lookups by name throw NotImplementedException.
 */
namespace tovel.plina.io
{
    public partial class JarInflater
    {
        public InputStream GetInputStream(string name) => throw new NotImplementedException();
        public byte[] GetData(string name) => throw new NotImplementedException();
        public bool Exist(string name) => throw new NotImplementedException();
    }
}

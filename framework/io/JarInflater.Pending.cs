namespace tovel.plina.io
{
    public partial class JarInflater
    {
        public InputStream GetInputStream(string name) => throw new NotImplementedException();
    }
}

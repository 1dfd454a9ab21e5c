namespace java.io;

public partial class InputStream;

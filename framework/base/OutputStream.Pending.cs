namespace java.io;

public partial class OutputStream;

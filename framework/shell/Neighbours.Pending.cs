namespace tovel.plina.ui { public partial class Graphics; }
namespace tovel.plina.ui { public partial class ResourceManager; }
namespace tovel.plina.form { public partial class FormBase; }
namespace tovel.plina.form { public partial class FormManagerBase; }
namespace tovel.plina.surface { public partial class SurfaceManagerBase; }
namespace tovel.plina.component { public partial class UIComponent; }

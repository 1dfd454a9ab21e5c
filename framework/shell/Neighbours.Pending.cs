namespace tovel.plina.ui { public partial class Graphics; }
namespace tovel.plina.component { public partial class UIComponent; }

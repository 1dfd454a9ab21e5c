namespace game { public partial class HumanManager; }
namespace form { public partial class MiniGameForm; }

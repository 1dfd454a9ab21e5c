namespace game { public partial class HumanManager; }

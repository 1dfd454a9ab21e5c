namespace game { public partial class Map; }
namespace game { public partial class MoveNode; }
namespace game { public partial class SetMath; }
namespace data { public partial class Store; }
namespace data { public partial class Job; }

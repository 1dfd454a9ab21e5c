namespace cfg { public static class GameAnchor1; }
namespace form { public static class GameAnchor3; }
namespace game { public static class GameAnchor4; }
namespace main { public static class GameAnchor5; }
namespace surface { public static class GameAnchor6; }

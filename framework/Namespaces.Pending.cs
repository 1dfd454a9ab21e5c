namespace tovel.common.cfg { public static class NamespaceAnchor4; }
namespace tovel.plina.io { public static class NamespaceAnchor5; }
namespace tovel.plina.type { public static class NamespaceAnchor6; }
namespace tovel.plina.ui { public static class NamespaceAnchor7; }

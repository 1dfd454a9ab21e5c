namespace java.io { public static class NamespaceAnchor1; }
namespace java.lang { public static class NamespaceAnchor2; }
namespace java.util { public static class NamespaceAnchor3; }
namespace tovel.common.cfg { public static class NamespaceAnchor4; }
namespace tovel.plina.io { public static class NamespaceAnchor5; }
namespace tovel.plina.type { public static class NamespaceAnchor6; }
namespace tovel.plina.ui { public static class NamespaceAnchor7; }
namespace tovel.plina.util { public static class NamespaceAnchor8; }

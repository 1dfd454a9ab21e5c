namespace data { public partial class Store; }
namespace data { public partial class Job; }

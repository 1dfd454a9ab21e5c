namespace form;

public partial class SpForm { public SpForm() : base(3) { } }

// The framework keeps its state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// A process runs one scene at a time: controllers are reached through their static `ins`.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

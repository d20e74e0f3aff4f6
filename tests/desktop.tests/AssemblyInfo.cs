// Window tests measure what a player would see in real time; headless runs of the game started
// beside them would slow their frames enough to lose clicks, so this assembly runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

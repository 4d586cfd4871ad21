using Engine.Desktop;

return DesktopHost.Run(args, Path.Combine(AppContext.BaseDirectory, "Content"), (loop, options) => { });

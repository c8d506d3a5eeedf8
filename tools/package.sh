#!/usr/bin/env bash
# Makes what a parent installs: for Linux a folder with a desktop entry and the icon, and a tarball of it; for
# Windows a zip with the executable and its icon; for macOS an .app bundle, and a zip of it. Each is self-contained.
#   tools/package.sh [linux] [windows] [macos]     (all three when none is named; into artifacts/package)
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
out=$root/artifacts/package
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
systems=("$@")
[ ${#systems[@]} -gt 0 ] || systems=(linux windows macos)
command -v zip >/dev/null || { echo "Packaging needs zip." >&2; exit 1; }

icons=$out/icons
"$root/tools/pictures.sh" icons "$icons" >/dev/null

publish() { # RUNTIME FOLDER [extra properties...]
  local runtime=$1 folder=$2
  shift 2
  rm -rf "$folder"
  dotnet publish "$root/src/Wondertrails.Desktop" -c Release -r "$runtime" -o "$folder" -v quiet --nologo "$@"
  rm -f "$folder"/*.pdb
}

linux() {
  local name=Wondertrails-$version-linux-x64
  local folder=$out/$name
  publish linux-x64 "$folder"
  cp "$icons/wondertrails.png" "$folder/"
  # The icon theme keeps an icon in a folder named after its size, which is in the PNG's header.
  local side
  side=$(od -An -tu1 -j18 -N2 "$icons/wondertrails.png" | awk '{ print $1 * 256 + $2 }')
  cat >"$folder/wondertrails.desktop" <<ENTRY
[Desktop Entry]
Type=Application
Name=Wondertrails
GenericName=Learning games
Comment=Learning games for children of three to seven
Exec="@FOLDER@/Wondertrails"
Icon=wondertrails
Terminal=false
Categories=Game;KidsGame;
Keywords=learning;education;children;
ENTRY
  sed "s|@SIDE@|$side|g" >"$folder/install.sh" <<'INSTALL'
#!/bin/sh
# Puts Wondertrails in this user's menu, started from this folder; run it again after moving the folder.
set -e
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
menu=$data/applications
# The icon goes into the user's icon theme, where the entry finds it by name wherever this folder is.
icons=$data/icons/hicolor/@SIDE@x@SIDE@/apps
mkdir -p "$menu" "$icons"
cp "$here/wondertrails.png" "$icons/wondertrails.png"
touch "$data/icons/hicolor" # a theme folder that has changed is looked through again
sed "s|@FOLDER@|$here|g" "$here/wondertrails.desktop" >"$menu/wondertrails.desktop"
echo "Wondertrails is in the menu. To remove it, delete $menu/wondertrails.desktop, $icons/wondertrails.png and this folder."
INSTALL
  chmod +x "$folder/install.sh" "$folder/Wondertrails"
  tar -czf "$folder.tar.gz" -C "$out" "$name"
  echo "$folder (and .tar.gz): run install.sh in it to add Wondertrails to the menu"
}

windows() {
  local name=Wondertrails-$version-win-x64
  local folder=$out/$name
  publish win-x64 "$folder" -p:ApplicationIcon="$icons/Wondertrails.ico"
  (cd "$out" && rm -f "$name.zip" && zip -qr "$name.zip" "$name")
  echo "$folder.zip: unzip it and start Wondertrails.exe"
}

macos() {
  local app=$out/Wondertrails.app
  publish osx-arm64 "$app/Contents/MacOS"
  mkdir -p "$app/Contents/Resources"
  cp "$icons/Wondertrails.icns" "$app/Contents/Resources/"
  cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Wondertrails</string>
  <key>CFBundleDisplayName</key><string>Wondertrails</string>
  <key>CFBundleIdentifier</key><string>app.wondertrails.desktop</string>
  <key>CFBundleExecutable</key><string>Wondertrails</string>
  <key>CFBundleIconFile</key><string>Wondertrails.icns</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.kids-games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
  local name=Wondertrails-$version-osx-arm64
  (cd "$out" && rm -f "$name.zip" && zip -qry "$name.zip" Wondertrails.app)
  echo "$app (and $name.zip): unzip it and move Wondertrails.app to Applications"
}

for system in "${systems[@]}"; do
  case $system in
    linux | windows | macos) "$system" ;;
    *) echo "usage: tools/package.sh [linux] [windows] [macos]" >&2; exit 2 ;;
  esac
done

#!/bin/sh
# Signs the published Mac app as one bundle, on a Mac (codesign comes with Xcode's command line tools), and checks
# the seal. With no identity it signs ad hoc ("-"), what a Mac on Apple silicon needs to run it at all. With a
# Developer ID it signs for players: with the hardened runtime notarisation asks for, and the one entitlement .NET
# needs under it (tools/mac_entitlements.plist: its compiler writes code at run time); notarise the result with
# `xcrun notarytool submit`.
# Usage: tools/sign_mac_bundle.sh PATH/Quillmere.app [IDENTITY]
set -eu
app=${1:?usage: $0 PATH/Quillmere.app [IDENTITY]}
identity=${2:--}
test -f "$app/Contents/Info.plist" || { echo "$app is not an app bundle" >&2; exit 1; }
if [ "$identity" = - ]; then
  codesign --force --deep -s - "$app"
else
  codesign --force --deep --options runtime --timestamp \
    --entitlements "$(dirname "$0")/mac_entitlements.plist" -s "$identity" "$app"
fi
codesign --verify --deep --strict --verbose=2 "$app"
ls "$app/Contents/_CodeSignature"
